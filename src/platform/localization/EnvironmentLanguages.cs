namespace Silverdust.Platform;

/// <summary>The languages that a program's environment asks for, read as programs on POSIX systems read them.</summary>
public static class EnvironmentLanguages
{
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Language tags such as "zh-CN", the most wanted first: the LANGUAGE list, and after it the locale of messages,
    /// which the first of LC_ALL, LC_MESSAGES and LANG that is set names. The "C" and "POSIX" locales ask for none, and
    /// keep LANGUAGE from speaking. Null when no locale is named at all, as for a program on Windows or one opened from
    /// a Mac's Finder, whose system keeps its languages elsewhere.
    /// </summary>
    public static IReadOnlyList<string>? Read(Func<string, string?> variable)
    {
        if (LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) is not { } locale)
            return null;
        if (locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal))
            return [];
        var list = (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);
        return [.. list.Append(locale).Select(Tag).Distinct()];
    }

    // "zh_CN.UTF-8" and "sr_RS@latin" name a language, a territory, a character set and a variant.
    static string Tag(string locale) => locale.Split('.', '@')[0].Replace('_', '-');
}
