/*
 * Judges a possible line break from just the two characters beside it; TextLayout asks while
 * wrapping, and also uses the ideographic test to choose how glyphs are found.
 */
namespace Silverdust.Platform;

/// <summary>Where a line may end: after spaces and hyphens, and around Chinese characters unless punctuation clings.</summary>
static class LineBreaking
{
    const string Closing = "，。、；：？！）》〉」』】〕”’…—～·％,.;:?!)]}%";
    const string Opening = "（《〈「『【〔“‘￥([{$";
    const int FirstIdeographic = 0x2e80;

    public static bool IsAllowedBetween(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ')
            return !IsIdeographic(after) || !IsAmong(Closing, after);
        if (IsAmong(Closing, after) || IsAmong(Opening, before))
            return false;
        // The range check binds to the dashes alone, so "-a" may split after the hyphen while "-5"
        // stays whole.
        return IsIdeographic(before)
            || IsIdeographic(after)
            || before is '-' or '—' or '…' && after is >= 'A' and <= 'z';
    }

    public static bool IsIdeographic(int character) => character >= FirstIdeographic;

    static bool IsAmong(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
