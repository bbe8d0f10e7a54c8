namespace GameFramework;

/// <summary>The framework's way to the string tables.</summary>
public static class LocalizeManager
{
    public const string GameTable = "GameTable";

    /// <summary>The text in the selected language, or the key itself: callers also pass finished texts.</summary>
    public static string GetLocalizeStringByKey(string key, string tableName = GameTable) =>
        Localization.GetTable(tableName).Find(key, Localization.SelectedLocale) ?? key;

    /// <summary>Points a label that has a <see cref="LocalizedText"/> at an entry, by default the one its text names.</summary>
    public static void RefreshLocalizeString(Label label, string? entry = null, object[]? arguments = null)
    {
        if (string.IsNullOrEmpty(entry))
            entry = label.Text;
        if (entry.Length > 0 || arguments is not null)
            label.Object.Get<LocalizedText>()?.Show(entry, arguments);
    }
}
