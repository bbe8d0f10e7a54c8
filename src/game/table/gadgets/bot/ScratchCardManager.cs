namespace Silverdust.Game;

/// <summary>Says that no scratching lesson holds the player's hand.</summary>
public sealed class ScratchCardManager : SingletonBehaviour<ScratchCardManager>
{
    public bool IsTutorialActive => false;
    public bool IsTutorialScratchEnabled => true;
}
