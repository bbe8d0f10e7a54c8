namespace Silverdust.Platform;

/// <summary>The content folder. Paths are relative to it, with forward slashes.</summary>
/// <param name="overrides">Texts that stand in for files; a null text hides its file.</param>
public sealed class AssetLibrary(string root, IReadOnlyDictionary<string, string?>? overrides = null)
{
    public static string ShippedRoot { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string Root { get; } = root;

    internal SpriteShelf Sprites { get; } = SpriteShelf.For(root);
    internal Dictionary<string, List<Sprite>> PaintedSprites { get; } = new(StringComparer.OrdinalIgnoreCase);

    // The empty pictures shown for sprites that are missing, one for each, as each is kept on the graphics card.
    internal Dictionary<(string Folder, string Name), Sprite> StandIns { get; } = [];

    public string? ReadText(string path)
    {
        if (overrides is not null && overrides.TryGetValue(path, out var text))
            return text;
        var file = Path.Combine(Root, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>The paths of the files directly in a folder that end so, in ordinal order.</summary>
    public IReadOnlyList<string> Files(string folder, string ending = "")
    {
        var directory = Path.Combine(Root, folder);
        var names = Directory.Exists(directory) ? Directory.GetFiles(directory).Select(Path.GetFileName) : [];
        var standIns = overrides?.Keys.Where(path => path == $"{folder}/{Path.GetFileName(path)}") ?? [];
        return
        [
            .. names
                .Select(name => $"{folder}/{name}")
                .Union(standIns)
                .Where(path => path.EndsWith(ending, StringComparison.Ordinal))
                .Where(path => overrides?.GetValueOrDefault(path, "") is not null || overrides is null)
                .Order(StringComparer.Ordinal),
        ];
    }
}
