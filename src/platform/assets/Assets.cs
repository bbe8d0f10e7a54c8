namespace Silverdust.Platform;

/// <summary>The running game's content, by folder and name. The sprite folder "A/B" is assets/art/a/b.</summary>
public static partial class Assets
{
    static AssetLibrary Library => Engine.Current.Assets;

    /// <summary>Starts the drawing and text libraries on other threads, for a quicker first frame.</summary>
    public static void WarmUp()
    {
        SvgSprite.WarmUp();
        FontFace.WarmUp();
    }

    public static string? ReadText(string path) => Library.ReadText(path);

    /// <inheritdoc cref="AssetLibrary.Files"/>
    public static IReadOnlyList<string> Files(string folder, string ending = "") => Library.Files(folder, ending);

    /// <summary>Every sprite of a folder: its files by name, then what was added from code.</summary>
    public static IEnumerable<Sprite> Sprites(string folder) =>
        Library.Sprites.In(folder).Values.Concat(Library.PaintedSprites.GetValueOrDefault(folder) ?? []);

    public static Sprite? FindSprite(string folder, string name) =>
        Library.Sprites.In(folder).GetValueOrDefault(name)
        ?? Library.PaintedSprites.GetValueOrDefault(folder)?.Find(sprite => sprite.Name == name);

    /// <summary>A sprite that must exist; a missing one is logged, and an empty picture stands in.</summary>
    public static Sprite Sprite(string folder, string name)
    {
        if (FindSprite(folder, name) is { } sprite)
            return sprite;
        Log.Error($"There is no sprite {name} in {folder}.");
        var standIns = Library.StandIns;
        return standIns.TryGetValue((folder, name), out var standIn)
            ? standIn
            : standIns[(folder, name)] = new VectorSprite(name, Vector2.One, static _ => { });
    }

    /// <summary>Files sprites that code paints under a folder, as if they had been drawn by hand.</summary>
    public static void AddSprites(string folder, IEnumerable<Sprite> sprites) =>
        Library.PaintedSprites[folder] = [.. Library.PaintedSprites.GetValueOrDefault(folder) ?? [], .. sprites];
}
