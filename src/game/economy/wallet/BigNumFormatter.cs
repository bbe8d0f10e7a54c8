using System.Globalization;

namespace Silverdust.Game;

/// <summary>Writes amounts for labels: small ones in full, large ones as three digits and a suffix.</summary>
public static class BigNumFormatter
{
    const float GroupSpacing = 2;
    const float SuffixSpacing = 0.75f;

    public static IReadOnlyList<(string Suffix, double Factor)> Suffixes { get; } =
    [
        ("K", 1e3),
        ("M", 1e6),
        ("B", 1e9),
        ("T", 1e12),
        ("Qa", 1e15),
        ("Qi", 1e18),
        ("Sx", 1e21),
        ("Sp", 1e24),
        ("Oc", 1e27),
        ("No", 1e30),
        ("Dc", 1e33),
    ];

    /// <param name="includeK">Whether thousands are shortened too, rather than only millions and up.</param>
    /// <param name="spacingMult">Scales the gaps between digit groups and before the suffix.</param>
    public static string ToFormattedString(this double num, bool includeK = false, float spacingMult = 1)
    {
        if (double.IsInfinity(num))
            return "Infinity";
        var text = GetNumString(Math.Abs(num), includeK, spacingMult);
        return num < 0 && text != "0" ? "-" + text : text;
    }

    /// <summary>The text of an amount that is not negative.</summary>
    public static string GetNumString(double num, bool includeK, float spacingMult)
    {
        if (num < (includeK ? 1e3 : 1e6))
            return num.ToString("#,0", CultureInfo.InvariantCulture).Replace(",", Space(GroupSpacing * spacingMult));

        var (suffix, factor) = Suffixes.LastOrDefault(each => each.Factor <= num, Suffixes[0]);
        var mantissa = num / factor;
        var format = mantissa switch
        {
            < 10 => "0.00",
            < 100 => "0.0",
            _ => "0",
        };
        return mantissa.ToString(format, CultureInfo.InvariantCulture) + Space(SuffixSpacing * spacingMult) + suffix;
    }

    static string Space(float width) => FormattableString.Invariant($"<space={width}>");
}
