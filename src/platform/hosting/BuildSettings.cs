using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Silverdust.Platform;

/// <summary>
/// The build's configuration: addresses, keys and switches. assets/settings.json lists every key with its default,
/// and a file of the same name in the data folder overrides it key by key.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerSettings Format = new() { DateParseHandling = DateParseHandling.None };

    readonly JObject values;

    internal BuildSettings(AssetLibrary assets, string dataFolder)
    {
        values = Parse(assets.ReadText(FileName) ?? "");
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return;
        try
        {
            foreach (var (key, value) in Parse(File.ReadAllText(path)))
                values[key] = value;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidCastException || SafeFile.IsDiskFailure(failure))
        {
            // The parser's message may quote a secret.
            Log.Warning($"Ignoring {path}, which cannot be read ({failure.GetType().Name}).");
        }
    }

    static JObject Values => Engine.Current.Settings.values;

    /// <summary>Empty when the key is missing or holds something else.</summary>
    public static string GetString(string key) => Values[key] is JValue { Value: string text } ? text : "";

    public static bool GetBool(string key) => Values[key] is JValue { Value: true };

    /// <summary>The texts of an object, by their keys.</summary>
    public static Dictionary<string, string> GetMap(string key) =>
        (Values[key] as JObject ?? [])
            .Properties()
            .Where(entry => entry.Value is JValue)
            .ToDictionary(entry => entry.Name, entry => (string?)entry.Value ?? "");

    static JObject Parse(string text) => JsonConvert.DeserializeObject<JObject>(text, Format) ?? [];
}
