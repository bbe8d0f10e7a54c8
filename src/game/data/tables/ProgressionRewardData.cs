namespace Silverdust.Game;

/// <summary>One reward of a money goal.</summary>
public sealed class ProgressionRewardData
{
    /// <summary>"Ticket", "Gadget", "Dialogue", "Custom Table Item" or "Mechanic".</summary>
    public string type = null!;
    public string id = null!;

    /// <summary>A call that plays before the reward arrives.</summary>
    public string? dialogue;
    public string? condition;

    /// <summary>On a goal's first reward: the perk that grants the goal from the start of every run.</summary>
    public string? instantClaim;
}
