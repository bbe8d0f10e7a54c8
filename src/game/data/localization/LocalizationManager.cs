namespace Silverdust.Game;

/// <summary>The game's texts by key, and the news that the language has changed. Lookups need no manager.</summary>
public sealed class LocalizationManager : SingletonBehaviour<LocalizationManager>
{
    public const string TableName = "ChineseOnly";

    public override int ExecutionOrder => ExecutionOrders.Localization;
    public List<FallbackFontEntry> FontMappings { get; init; } = [];

    /// <summary>Set once the start-up is complete.</summary>
    public StringTable? Table { get; private set; }

    public event Action? OnLocaleChanged;

    public static string LanguageCode =>
        Localization.SelectedLocale.Code is { Length: > 0 } code ? code : Locale.English.Code;

    /// <summary>The text in the selected language, or the key itself when there is none.</summary>
    public static string GetString(string entry) => Localization.GetString(TableName, entry) ?? entry;

    public static string NameKey(string id) => id + "_name";

    public static string DescriptionKey(string id) => id + "_description";

    public static string GetName(string id) => GetString(NameKey(id));

    public static string GetDescription(string id) => GetString(DescriptionKey(id));

    public static string GetUnlockDescription(string id) => GetString(id + "_unlockDescription");

    public static string GetRewardDescription(string id) => GetString(id + "_rewardDescription");

    public static LocalizedString GetLocalizedStringReference(string entry) => new(TableName, entry);

    /// <summary>
    /// Has a component hear of each change of language for as long as it lives. Unlike <see cref="OnLocaleChanged"/>
    /// this works in the first frame, before the persistent scene has brought the manager.
    /// </summary>
    public static void Listen(Component listener, Action handler)
    {
        Localization.SelectedLocaleChanged += handler;
        listener.WhenDestroyed(() => Localization.SelectedLocaleChanged -= handler);
    }

    public static IEnumerator SetLocale(string code)
    {
        yield return Localization.StartUp();
        if (Localization.FindLocale(code) is { } locale)
            yield return Localization.Select(locale);
    }

    public FallbackFontEntry? GetFallbackFont(string originalFont, string? originalMaterial, bool useBold) =>
        useBold
            ? FontMappings.Find(entry => entry.Fallback.Contains("bold", StringComparison.OrdinalIgnoreCase))
            : FontMappings.Find(entry => entry.Original == originalFont && entry.OriginalMaterial == originalMaterial)
                ?? FontMappings.Find(entry => entry.Original == originalFont);

    protected override void OnStart() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        yield return Localization.StartUp();
        Listen(this, () => OnLocaleChanged?.Invoke());
        Table = Localization.GetTable(TableName);
    }
}
