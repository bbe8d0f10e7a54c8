/*
 * Holds a call line's text in one field per language and picks among them by locale code. A known
 * code returns its field as it is, even when null; only an unknown code logs an error and falls
 * back to English.
 */
namespace Silverdust.Game;

/// <summary>One line of a phone call, in every language.</summary>
public sealed class DialogueLineData
{
    /// <summary>"blue" for the blue caller; anything else is the red one.</summary>
    public string? voice;
    public string? english;
    public string? chineseSimplified;
    public string? german;
    public string? russian;
    public string? brazilianPortuguese;
    public string? japanese;
    public string? french;
    public string? korean;
    public string? spanish;
    public string? polish;

    /// <summary>
    /// Without a locale the result is null, with nothing logged. Codes must match exactly, so "pt"
    /// would get the English line.
    /// </summary>
    public string? GetLine(Locale? locale) =>
        locale?.Code switch
        {
            null => null,
            "en" => english,
            "zh-Hans" => chineseSimplified,
            "de" => german,
            "ru" => russian,
            "pt-BR" => brazilianPortuguese,
            "ja" => japanese,
            "fr" => french,
            "ko" => korean,
            "es" => spanish,
            "pl" => polish,
            var code => FallBackToEnglish(code),
        };

    string? FallBackToEnglish(string localeCode)
    {
        Log.Error($"No dialogue translation for country code: {localeCode} (will use english as fallback)");
        return english;
    }
}
