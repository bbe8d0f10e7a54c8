namespace Silverdust.Game;

/// <summary>A run under special rules.</summary>
public sealed class ChallengeData
{
    public string id = null!;
    public string? description;

    /// <summary>"act" and the number of the act to reach.</summary>
    public string? goal;
    public string? reward;

    /// <summary>The challenges to complete first, separated by commas.</summary>
    public string? unlockCondition;
}
