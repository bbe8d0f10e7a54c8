namespace Silverdust.Game;

/// <summary>How a level of an upgrade changes its target.</summary>
public enum MathOperator
{
    Null = 0,
    Mult = 1,
    Plus = 2,
}

/// <summary>An entry of the upgrade shop.</summary>
public sealed class UpgradeData
{
    public string id = null!;
    public int upgradeCount;
    public double basePrice;
    public float priceIncrease;
    public MathOperator valueIncreaseOperator;
    public float valueIncrease;

    /// <summary>0 for the shop's main list, 1 for its second.</summary>
    public int panelIndex;

    public int MaxLevel => upgradeCount;
    public Action? OnValueModified { get; set; }
}
