namespace Silverdust.Game;

/// <summary>A money goal and what reaching it brings.</summary>
public sealed class ProgressionGoalData
{
    public double moneyNeeded;
    public ProgressionRewardData[] rewards = null!;

    public double Target => moneyNeeded;
}
