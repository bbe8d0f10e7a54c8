/*
 * Turns the JSON files of an audio folder into AudioClips. Construction reads instruments.json at
 * once, and ReadEffects and ReadMusic then pass those shared tones to each recipe or score, whose
 * Clips gets the file's name. Bad JSON surfaces as an InvalidDataException that names the path.
 */
using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>Reads the recipes and scores under an audio folder as clips, without rendering any of them.</summary>
public sealed class SoundFolder(string directory)
{
    /// <summary>
    /// A misspelt key fails instead of being ignored, and a collection in the file replaces a
    /// property's default instead of adding to it.
    /// </summary>
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private readonly Dictionary<string, Tone[]> instruments = Read<Dictionary<string, Tone[]>>(
        Path.Combine(directory, "instruments.json")
    );

    public AudioClip[] ReadEffects() =>
        ReadAll<EffectRecipe>("effects", (recipe, name) => recipe.Clips(name, instruments));

    public AudioClip[] ReadMusic() => ReadAll<Score>("music", (score, name) => score.Clips(name, instruments));

    /// <summary>
    /// Ordinal order keeps the clips in the same sequence however the disk lists the files.
    /// </summary>
    private AudioClip[] ReadAll<T>(string folder, Func<T, string, IEnumerable<AudioClip>> clips) =>
        [
            .. Directory
                .GetFiles(Path.Combine(directory, folder), "*.json")
                .Order(StringComparer.Ordinal)
                .SelectMany(path => clips(Read<T>(path), Path.GetFileNameWithoutExtension(path))),
        ];

    private static T Read<T>(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path), Strict)
                ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
