using System.Globalization;

namespace Silverdust.Game;

/// <summary>Reads the game's numbers as they are written in the balancing sheets.</summary>
public static partial class GoogleSheetsImporter
{
    /// <summary>An amount with an optional suffix, such as "200T". Throws a format error for anything else.</summary>
    public static double ParseDouble(string text)
    {
        foreach (var (suffix, factor) in BigNumFormatter.Suffixes)
            if (text.Contains(suffix))
                return factor * double.Parse(text.Replace(suffix, ""), CultureInfo.InvariantCulture);
        return double.Parse(text, CultureInfo.InvariantCulture);
    }
}
