namespace Silverdust.Platform;

/// <summary>Names an entry of a string table, for a label to bind to.</summary>
public sealed record LocalizedString(string Table, string Key)
{
    /// <summary>The text in the selected locale, or the key when there is none.</summary>
    public string GetLocalizedString() => Localization.GetString(Table, Key) ?? Key;
}
