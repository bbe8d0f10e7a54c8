namespace Silverdust.Game;

/// <summary>The rounding, curves and draws that the whole game shares.</summary>
public static partial class Helper
{
    public const float PerMille = 1000;

    /// <summary>How every amount is kept whole: halves go away from zero.</summary>
    public static double Round(double value) => Math.Round(value, MidpointRounding.AwayFromZero);

    public static double GetPrice(double basePrice, float priceIncreaseMult, int buyCount) =>
        basePrice * Math.Pow(priceIncreaseMult, buyCount);

    /// <summary>Unlike amounts, halves go to the even neighbour. Stops at the largest int.</summary>
    public static int GetPredictedValueInt(int baseValue, float mult, int level) =>
        (int)Math.Round(Math.Pow(mult, level) * baseValue);

    public static float GetPredictedValueFloat(float baseValue, float mult, int level) =>
        MathF.Pow(mult, level) * baseValue;

    public static int GetRandomWeightedIndex(IReadOnlyList<float> weights)
    {
        var draw = Rng.Range(0f, Total(weights));
        var passed = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            passed += weights[i];
            if (draw < passed)
                return i;
        }
        Log.Error("This shouldn't happen?");
        return 0;
    }

    /// <summary>The same symbols with weights that sum to 1000; the first takes up the rounding error.</summary>
    public static List<SymbolChance> GetNormalizedChances(IReadOnlyList<SymbolChance> chances)
    {
        var total = Total(chances.Select(each => each.chance));
        var scaled = new OrderedDictionary<SymbolData, float>();
        foreach (var each in chances)
            scaled.Add(each.data, each.chance * PerMille / total);
        if (scaled.Count > 0)
            scaled.SetAt(0, scaled.GetAt(0).Value + (PerMille - Total(scaled.Values)));
        return [.. scaled.Select(each => new SymbolChance(each.Key, each.Value))];
    }

    /// <summary>The middle of an odd number of columns, moved by how far the strength exceeds the hardness.</summary>
    public static int GetMappedIndex(int layers, int strength, int hardness)
    {
        if (layers % 2 == 0)
        {
            Log.Error("Layers should be an odd number");
            return -1;
        }
        var half = layers / 2;
        return half + Math.Clamp(strength - hardness, -half, half);
    }

    public static T PickRandom<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    // Not Sum, which adds in double precision and so could exceed the running sum of a draw.
    static float Total(IEnumerable<float> weights) => weights.Aggregate(0f, static (sum, weight) => sum + weight);
}
