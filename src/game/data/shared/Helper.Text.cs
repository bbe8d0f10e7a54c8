/*
 * Turns times, Base64, enum names and other text into the forms the game shows or stores. Both
 * enum parsers share TryMatchName, which accepts declared names only, and differ in how they
 * report a miss. Clipboard and version calls pass straight to App.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Silverdust.Game;

public static partial class Helper
{
    public static string FormatTime(int totalSeconds)
    {
        // Each remainder feeds the next unit: 3725 gives 1, 2 and 5, shown as 1h:02m:05s. Leading
        // units that are zero are dropped, so 65 is 1m:05s.
        var (hours, minutes, seconds) = (totalSeconds / 3600, totalSeconds % 3600 / 60, totalSeconds % 60);
        if (hours > 0)
            return FormattableString.Invariant($"{hours}h:{minutes:D2}m:{seconds:D2}s");
        if (minutes > 0)
            return FormattableString.Invariant($"{minutes}m:{seconds:D2}s");
        return FormattableString.Invariant($"{seconds}s");
    }

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>Anything that is not Base64 is logged, and decodes to the empty text.</summary>
    public static string Base64Decode(string? encoded)
    {
        try
        {
            // Null decodes as empty text. Bytes that are not valid UTF-8 become replacement
            // characters, so only malformed Base64 reaches the catch.
            return Encoding.UTF8.GetString(Convert.FromBase64String(encoded ?? ""));
        }
        catch (FormatException failure)
        {
            Log.Exception(failure);
            return "";
        }
    }

    public static void CopyToClipboard(string text) => App.Clipboard = text;

    public static string ReadFromClipboard() => App.Clipboard;

    public static string GetVersion() => App.Version;

    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveNumbersFromString(string? text) =>
        text is null ? null : string.Concat(text.Where(letter => !char.IsDigit(letter)));

    public static bool NullOrEmpty([NotNullWhen(false)] string? text) => string.IsNullOrEmpty(text);

    /// <summary>The value's name, with "Is" and "By" in lower case where another word follows.</summary>
    public static string EnumToDisplayName(Enum value) =>
        string.Concat(value.ToString().Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}"))
            .Replace("Is ", "is ")
            .Replace("By ", "by ")
            .Replace(" ", "");

    /// <summary>The value of that name in any letter case, or else the value 0.</summary>
    public static T ParseEnum<T>(string? text)
        where T : struct, Enum
    {
        // Null or empty text gives the default without a log entry; other unmatched text is
        // logged.
        if (!TryMatchName(text, out T value) && !NullOrEmpty(text))
            Log.Error($"Could not find enum: {text} in type: T");
        return value;
    }

    public static bool TryParseEnum<T>(string? text, out T value)
        where T : struct, Enum
    {
        if (TryMatchName(text, out value))
            return true;
        // Unlike in ParseEnum, empty text is logged here too.
        Log.Error($"Could not parse enum: {text}");
        return false;
    }

    // Enum.TryParse alone would also take numbers and lists of names.
    static bool TryMatchName<T>(string? text, out T value)
        where T : struct, Enum
    {
        // Set first, since a failed name check skips Enum.TryParse and would leave the out value
        // unassigned.
        value = default;
        // Only the name check needs the trim, as Enum.TryParse ignores surrounding white space
        // itself.
        return Enum.GetNames<T>().Contains(text?.Trim(), StringComparer.OrdinalIgnoreCase)
            && Enum.TryParse(text, ignoreCase: true, out value);
    }
}
