/*
 * Keeps a tier's numbers in public fields, which the table JSON stores, and offers them to the
 * game through read-only properties.
 */
namespace Silverdust.Game;

/// <summary>A tier of the soul machine.</summary>
public sealed class MachineTierData(double price, int paymentCount, int souls, float bonusIncome)
{
    public double price = price;
    public int paymentCount = paymentCount;
    public int souls = souls;
    public float bonusIncome = bonusIncome;

    public double Cost => price;
    public int FeedsRequired => paymentCount;
    public int SoulsReward => souls;
    /// <summary>
    /// A bonusIncome of 0.25 gives 1.25.
    /// </summary>
    public float IncomeMult => 1 + bonusIncome;
}
