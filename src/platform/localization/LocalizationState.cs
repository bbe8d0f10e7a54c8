namespace Silverdust.Platform;

/// <summary>One engine's locale, and the string tables it has read so far.</summary>
sealed class LocalizationState
{
    public Locale? Selected { get; set; }
    public Action? SelectedChanged { get; set; }
    public Dictionary<string, StringTable> Tables { get; } = [];
    public HashSet<(string Table, string Key)> Missing { get; } = [];
}

public sealed partial class Engine
{
    internal LocalizationState Localization { get; } = new();
}
