using System.Globalization;
using System.Text;

namespace Silverdust.Platform;

/// <summary>A character with the look that tags gave it, and the gap before it. Sizes are in font sizes.</summary>
public readonly record struct RichCharacter(Rune Rune, Color? Color, float Size, float GapBefore);

/// <summary>
/// Reads the tags color=#RRGGBB[AA], size=N, size=N% and space=N. Numbers follow the font size: size 12 is the text's
/// own, and space 10 is as wide as the font is high. Closing tags are optional, and what is no known tag is text.
/// </summary>
public static class RichText
{
    const float SizeUnit = 1 / 12f;
    const float SpaceUnit = 1 / 10f;

    public static List<RichCharacter> Parse(string text)
    {
        var characters = new List<RichCharacter>(text.Length);
        var tags = new Tags();
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && tags.TryApply(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value != '\r')
                characters.Add(tags.Dress(rune.Value == '\t' ? new Rune(' ') : rune));
        }
        return characters;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) =>
        text.Contains('<') ? string.Concat(Parse(text).Select(character => character.Rune)) : text;

    /// <summary>The characters of a text in which nothing counts as a tag.</summary>
    internal static List<RichCharacter> Literal(string text) =>
        [.. text.EnumerateRunes().Select(rune => new RichCharacter(rune, null, 1, 0))];

    sealed class Tags
    {
        readonly Stack<Color> colors = new();
        readonly Stack<float> sizes = new();
        float gap;

        public RichCharacter Dress(Rune rune)
        {
            var character = new RichCharacter(
                rune,
                colors.TryPeek(out var color) ? color : null,
                sizes.TryPeek(out var size) ? size : 1,
                gap
            );
            gap = 0;
            return character;
        }

        public bool TryApply(ReadOnlySpan<char> tag)
        {
            var equals = tag.IndexOf('=');
            var value = tag[(equals + 1)..];
            switch (equals < 0 ? tag : tag[..(equals + 1)])
            {
                case "/color":
                    colors.TryPop(out _);
                    return true;
                case "/size":
                    sizes.TryPop(out _);
                    return true;
                case "color=" when IsColor(value):
                    colors.Push(Color.Hex(value.ToString()));
                    return true;
                case "size=" when value is [.. var digits, '%'] && TryRead(digits, out var percent) && percent > 0:
                    sizes.Push(percent / 100);
                    return true;
                case "size=" when TryRead(value, out var size) && size > 0:
                    sizes.Push(size * SizeUnit);
                    return true;
                case "space=" when TryRead(value, out var width):
                    gap += width * SpaceUnit;
                    return true;
                default:
                    return false;
            }
        }

        static bool IsColor(ReadOnlySpan<char> value) =>
            value is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _);

        static bool TryRead(ReadOnlySpan<char> value, out float number) =>
            float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out number)
            && float.IsFinite(number);
    }
}
