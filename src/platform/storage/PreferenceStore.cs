using Newtonsoft.Json;

namespace Silverdust.Platform;

/// <summary>Small settings by key, in one JSON file. A key that holds another kind of value reads as its default.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    const double SecondsBetweenAutosaves = 1;

    static readonly JsonSerializerSettings Format = new()
    {
        DateParseHandling = DateParseHandling.None,
        Formatting = Formatting.Indented,
    };

    readonly string path;
    readonly Dictionary<string, object?> values;
    bool unsaved;
    bool autosaveWanted;
    double secondsToAutosave;

    public PreferenceStore(string path)
    {
        this.path = path;
        values = Read(path);
    }

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) switch
        {
            double value when float.IsFinite((float)value) => (float)value,
            long value => value,
            _ => fallback,
        };

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    public void DeleteAll()
    {
        values.Clear();
        MarkChanged();
    }

    /// <summary>Writes the file now if anything has changed. A failure is logged.</summary>
    public void Save()
    {
        if (!unsaved)
            return;
        autosaveWanted = false;
        try
        {
            SafeFile.Write(path, JsonConvert.SerializeObject(values, Format));
            unsaved = false;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"Could not save the preferences: {failure.Message}");
        }
    }

    /// <summary>
    /// The save at a frame's end. It writes at most once a second, so that a dragged slider spares the disk, and
    /// after a failure it waits for the next change.
    /// </summary>
    public void Autosave(double realSeconds)
    {
        secondsToAutosave -= realSeconds;
        if (!autosaveWanted || secondsToAutosave > 0)
            return;
        secondsToAutosave = SecondsBetweenAutosaves;
        Save();
    }

    void Set(string key, object value)
    {
        if (Equals(values.GetValueOrDefault(key), value))
            return;
        values[key] = value;
        MarkChanged();
    }

    void MarkChanged() => unsaved = autosaveWanted = true;

    static Dictionary<string, object?> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, object?>>(File.ReadAllText(path), Format) ?? [];
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"Could not read the preferences, so the defaults apply: {failure.Message}");
            return [];
        }
    }
}
