namespace Silverdust.Game;

/// <summary>What the player's hand is doing.</summary>
public enum PlayerState
{
    HoveringItems,
    HoldingItem,
    Scratching,
}
