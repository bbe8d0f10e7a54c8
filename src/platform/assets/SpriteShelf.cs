using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>
/// The sprites under art/, read a folder at a time and kept for the life of the process. A folder holds SVG files,
/// lists ending in "icons.json" that give names to icons, and lists ending in "variants.json" that derive new sprites
/// from either. A variant from "*" is made of every drawing in the folder, whose name takes the star's place in its own.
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

        var named = Directory.GetFiles(directory, "*icons.json").Order().SelectMany(Read<string>).ToList();
        List<string> drawings =
        [
            .. Directory.GetFiles(directory, "*.svg").Select(file => Path.GetFileNameWithoutExtension(file)),
            .. named.Select(icon => icon.Key),
        ];
        foreach (var name in drawings)
            Shelve(name, new() { From = name });
        foreach (var list in Directory.GetFiles(directory, "*variants.json").Order().Select(Read<SpriteVariant>))
        foreach (var (name, own) in list)
        {
            var variant = own.ColorsOf is null ? own : own with { Colors = list[own.ColorsOf].Colors };
            foreach (var from in variant.From == "*" ? drawings : [variant.From])
                Shelve(name.Replace("*", from), variant with { From = from });
        }
        return sprites;

        string Drawing(string name) =>
            named.Find(icon => icon.Key == name).Value is { } icon
                ? SvgSprite.IconDocument(icons.Value[icon])
                : File.ReadAllText(
                    Path.Combine(name.Contains('/') ? Path.Combine(root, "art") : directory, name + ".svg")
                );

        void Shelve(string name, SpriteVariant variant)
        {
            if (!sprites.TryAdd(name, SvgSprite.Create(name, variant, Drawing)))
                Log.Error($"Two sprites in {folder} are called {name}.");
        }
    }
}
