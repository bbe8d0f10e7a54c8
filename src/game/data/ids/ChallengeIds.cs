namespace Silverdust.Game;

/// <summary>The challenges that have rules of their own.</summary>
public static class ChallengeIds
{
    public const string ZeroWaste = "Zero waste";
    public const string HardMode = "Hard mode";
}
