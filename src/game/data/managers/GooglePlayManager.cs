namespace Silverdust.Game;

/// <summary>The state of the Android store's game services.</summary>
public sealed class GooglePlayManager : Singleton<GooglePlayManager>
{
    public bool IsInitialized { get; set; }
}
