using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>The texts of assets/strings/NAME, all its files merged. Each maps keys to texts by locale code.</summary>
public sealed class StringTable
{
    readonly Dictionary<string, Dictionary<string, string>> entries = [];

    internal StringTable(string name, AssetLibrary assets)
    {
        foreach (var path in assets.Files($"strings/{name}", ".json"))
            try
            {
                Read(path, assets.ReadText(path)!);
            }
            catch (JsonException failure)
            {
                Log.Error($"The strings in {path} cannot be read: {failure.Message}");
            }
    }

    public IReadOnlyCollection<string> Keys => entries.Keys;

    /// <summary>The text in exactly that locale. A key written in Chinese is its own Chinese text.</summary>
    public string? Find(string key, Locale locale) =>
        entries.TryGetValue(key, out var texts)
            ? texts.GetValueOrDefault(locale.Code) ?? (locale == Locale.Chinese && IsChinese(key) ? key : null)
            : null;

    static bool IsChinese(string key) => key.AsSpan().ContainsAnyInRange('\u3000', '\uffef');

    // Read key by key, because a whole-file parse would let a repeated key win silently.
    void Read(string path, string json)
    {
        var serializer = new JsonSerializer();
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        while (reader.Read())
        {
            if (reader is not { TokenType: JsonToken.PropertyName, Value: string key })
                continue;
            reader.Read();
            if (!entries.TryAdd(key, serializer.Deserialize<Dictionary<string, string>>(reader) ?? []))
                Log.Error($"The string \"{key}\" in {path} is already defined.");
        }
    }
}
