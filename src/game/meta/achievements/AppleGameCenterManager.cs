namespace Silverdust.Game;

/// <summary>Where a phone's achievement service would be started.</summary>
public sealed class AppleGameCenterManager : Singleton<AppleGameCenterManager>
{
    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        IsInitialized = true;
        return Task.CompletedTask;
    }
}
