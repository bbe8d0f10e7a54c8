using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>
/// The sprites under art/, read a folder at a time and kept for the life of the process. A folder holds SVG files,
/// lists ending in "icons.json" that give names to icons, and lists ending in "variants.json" that derive new sprites
/// from SVG files.
/// </summary>
sealed class SpriteShelf(string root)
{
    static readonly Dictionary<string, SpriteShelf> Shelves = [];

    readonly Dictionary<string, SortedDictionary<string, Sprite>> folders = new(StringComparer.OrdinalIgnoreCase);
    readonly Lazy<Dictionary<string, string>> icons = new(() =>
        Read<string>(Path.Combine(root, "vendor/icon-set.json"))
    );

    public static SpriteShelf For(string root) =>
        Shelves.TryGetValue(root, out var shelf) ? shelf : Shelves[root] = new(root);

    public SortedDictionary<string, Sprite> In(string folder) =>
        folders.TryGetValue(folder, out var sprites) ? sprites : folders[folder] = Load(folder.ToLowerInvariant());

    static Dictionary<string, T> Read<T>(string file) =>
        JsonConvert.DeserializeObject<Dictionary<string, T>>(File.ReadAllText(file)) ?? [];

    SortedDictionary<string, Sprite> Load(string folder)
    {
        var sprites = new SortedDictionary<string, Sprite>(StringComparer.Ordinal);
        var directory = Path.Combine(root, "art", folder);
        if (!Directory.Exists(directory))
            return sprites;

        foreach (var file in Directory.GetFiles(directory, "*.svg"))
            Shelve(SvgSprite.FromFile(Path.GetFileNameWithoutExtension(file), file));
        foreach (var (name, icon) in Directory.GetFiles(directory, "*icons.json").Order().SelectMany(Read<string>))
            Shelve(SvgSprite.FromIcon(name, () => icons.Value[icon]));
        foreach (
            var (name, variant) in Directory
                .GetFiles(directory, "*variants.json")
                .Order()
                .SelectMany(Read<SpriteVariant>)
        )
        {
            var source = Path.Combine(variant.From.Contains('/') ? Path.Combine(root, "art") : directory, variant.From);
            Shelve(SvgSprite.FromFile(name, source + ".svg", variant));
        }
        return sprites;

        void Shelve(Sprite sprite)
        {
            if (!sprites.TryAdd(sprite.Name, sprite))
                Log.Error($"Two sprites in {folder} are called {sprite.Name}.");
        }
    }
}
