namespace Silverdust.Game;

/// <summary>Keeps saved amounts whole and finite.</summary>
static class Amounts
{
    /// <summary>Stores an amount and returns what was stored. NaN leaves the old amount as it is.</summary>
    public static double Store(ref double stored, double amount) =>
        double.IsNaN(amount) ? stored : stored = Finite(Helper.Round(amount), double.MaxValue);

    /// <summary>A count with more added, which stops at the ends of its range rather than wrap round.</summary>
    public static int Sum(int count, int more) => (int)Math.Clamp((long)count + more, int.MinValue, int.MaxValue);

    public static T Finite<T>(T number, T largest)
        where T : INumber<T> => T.IsNaN(number) ? T.Zero : T.Clamp(number, -largest, largest);
}
