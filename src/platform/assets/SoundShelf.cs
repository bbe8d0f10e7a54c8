/*
 * Loads a content folder's audio JSON into clips. For makes a shelf on the first request for a
 * root path and keeps it for the whole process, so later changes on disk go unseen. The
 * constructor reads the instruments first, since both effects and music are built with them, then
 * each file through ReadAll and Read.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>The recipes and scores of a content folder as clips: read once for the process, and none of them rendered.</summary>
internal sealed class SoundShelf
{
    static readonly ConcurrentDictionary<string, SoundShelf> Shelves = new();
    /// <summary>
    /// Replace makes a collection in the JSON take the place of a member's default one, where the
    /// library would otherwise add to it.
    /// </summary>
    static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    SoundShelf(string root)
    {
        var folder = Path.Combine(root, "audio");
        var instruments = Read<Dictionary<string, Tone[]>>(Path.Combine(folder, "instruments.json"));
        Effects = ReadAll<EffectRecipe>(
            Path.Combine(folder, "effects"),
            (recipe, name) => recipe.Clips(name, instruments)
        );
        Music = ReadAll<Score>(Path.Combine(folder, "music"), (score, name) => score.Clips(name, instruments));
    }

    public AudioClip[] Effects { get; }
    public AudioClip[] Music { get; }

    public static SoundShelf For(string root) => Shelves.GetOrAdd(root, static path => new(path));

    /// <summary>
    /// GetFiles promises no order, so the sort settles which clip Assets.Sound finds first.
    /// </summary>
    static AudioClip[] ReadAll<T>(string folder, Func<T, string, IEnumerable<AudioClip>> clips) =>
        [
            .. Directory
                .GetFiles(folder, "*.json")
                .Order(StringComparer.Ordinal)
                .SelectMany(path => clips(Read<T>(path), Path.GetFileNameWithoutExtension(path))),
        ];

    static T Read<T>(string path)
    {
        try
        {
            // Empty text and a bare null both deserialise to null.
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path), Strict)
                ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
