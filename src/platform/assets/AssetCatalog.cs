namespace Silverdust.Platform;

/// <summary>
/// Content that code makes, filed under addresses such as "UI/Shop" and grouped by labels. An object template is a
/// function that builds the object.
/// </summary>
public static class AssetCatalog
{
    static OrderedDictionary<string, Entry> Entries => PerEngine<OrderedDictionary<string, Entry>>.Value;

    public static void Register(string address, object asset, params string[] labels) =>
        Entries[address] = new(asset, labels);

    /// <summary>Null when the address is empty or holds another kind of asset.</summary>
    public static T? Load<T>(string address)
        where T : class => Entries.GetValueOrDefault(address)?.Asset as T;

    /// <summary>Answers in the next frame, paused or not, unless the owner is gone by then.</summary>
    public static void LoadAsync<T>(Component owner, string address, Action<T?> done)
        where T : class => owner.AfterRealTime(0, () => done(Load<T>(address)));

    /// <summary>The assets of this kind under a label, in the order they were filed.</summary>
    public static T[] LoadAll<T>(string label) =>
        [.. Entries.Values.Where(entry => entry.Labels.Contains(label)).Select(entry => entry.Asset).OfType<T>()];

    sealed record Entry(object Asset, string[] Labels);
}
