namespace Silverdust.Platform;

public static partial class Assets
{
    /// <summary>Every sound effect, by file name and then by variant.</summary>
    public static IReadOnlyList<AudioClip> Sounds => SoundShelf.For(Library.Root).Effects;

    /// <summary>A sound effect that must exist, or its first variant; a missing one is logged, and silence stands in.</summary>
    public static AudioClip Sound(string name)
    {
        if (Sounds.FirstOrDefault(clip => clip.Name == name || clip.Name == $"{name}1") is { } found)
            return found;
        Log.Error($"There is no sound {name}.");
        return AudioClip.Silence;
    }

    public static AudioClip? FindMusic(string name) =>
        SoundShelf
            .For(Library.Root)
            .Music.FirstOrDefault(clip => clip.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
