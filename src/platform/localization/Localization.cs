namespace Silverdust.Platform;

/// <summary>The selected language and its texts. Lookups work at any time; tables are read when first asked for.</summary>
public static class Localization
{
    /// <summary>The preference that names the locale to start in. Without it the system's language decides.</summary>
    public const string PreferenceKey = "selected-locale";

    public static IReadOnlyList<Locale> AvailableLocales { get; } = [Locale.English, Locale.Chinese];

    /// <summary>Raised after the bound labels have taken their new texts.</summary>
    public static event Action? SelectedLocaleChanged
    {
        add => State.SelectedChanged += value;
        remove => State.SelectedChanged -= value;
    }

    public static Locale SelectedLocale
    {
        get => State.Selected ??= FirstLocale();
        set
        {
            if (value == SelectedLocale)
                return;
            State.Selected = value;
            foreach (var label in SceneManager.Root.GetAll<Label>().ToList())
                Guard.Run(label.FollowLocale);
            foreach (var listener in Delegate.EnumerateInvocationList(State.SelectedChanged))
                Guard.Run(listener);
        }
    }

    /// <summary>Every entry that was asked for and does not exist.</summary>
    public static IReadOnlyCollection<(string Table, string Key)> MissingKeys => State.Missing;

    static LocalizationState State => Engine.Current.Localization;

    /// <summary>For a routine to yield: it goes on once the first locale is chosen.</summary>
    public static IEnumerator StartUp()
    {
        State.Selected ??= FirstLocale();
        yield break;
    }

    /// <summary>
    /// For a routine to yield: selects a locale and keeps it as the one to start in, and goes on once the screen is
    /// laid out in it. It is kept at once, so that a game closed or killed in the next frame opens in it.
    /// </summary>
    public static IEnumerator Select(Locale locale)
    {
        SelectedLocale = locale;
        Engine.Current.Preferences.SetString(PreferenceKey, locale.Code);
        Engine.Current.Preferences.Save();
        yield return null;
    }

    public static Locale? FindLocale(string? code) => AvailableLocales.FirstOrDefault(locale => locale.Code == code);

    public static StringTable GetTable(string name) =>
        State.Tables.TryGetValue(name, out var table) ? table : State.Tables[name] = new(name, Engine.Current.Assets);

    /// <summary>The text in the selected locale, else in English, else null.</summary>
    public static string? GetString(string table, string key)
    {
        var strings = GetTable(table);
        var text = strings.Find(key, SelectedLocale) ?? strings.Find(key, Locale.English);
        if (text is null)
            State.Missing.Add((table, key));
        return text;
    }

    /// <summary>The locale that a game starts in: the one kept in the preferences, else the system's language.</summary>
    public static Locale StartingLocale(PreferenceStore preferences, IEnumerable<string> systemLanguages) =>
        FindLocale(preferences.GetString(PreferenceKey, ""))
        ?? systemLanguages.Select(SpeakerOf).FirstOrDefault(locale => locale is not null)
        ?? Locale.English;

    static Locale FirstLocale() => StartingLocale(Engine.Current.Preferences, App.SystemLanguages);

    // The language counts and the territory does not: "zh-TW" and "zh" find Chinese, "en-IN" English.
    static Locale? SpeakerOf(string tag) =>
        AvailableLocales.FirstOrDefault(locale =>
            string.Equals(Language(locale.Code), Language(tag), StringComparison.OrdinalIgnoreCase)
        );

    static string Language(string tag) => tag.Split('-')[0];
}
