namespace Silverdust.Game;

/// <summary>Where the game asks for a buzz. A desktop has nothing to shake, so it is not felt.</summary>
public sealed class HapticsManager : SingletonBehaviour<HapticsManager>
{
    public const string Jackpot = "jackpot";
    public const string Ringing = "ringing";
    public const string Death = "death";

    public void PlayHaptic(string hapticName) { }
}
