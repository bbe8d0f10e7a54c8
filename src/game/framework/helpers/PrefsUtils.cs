/*
 * Wraps the engine's preferences so that each setter stores its value and then saves at once,
 * through Save. Booleans travel as the integers 1 and 0, and objects as JSON strings, so they
 * share the key space of plain integers and strings. Getters return the caller's fallback for a
 * missing key.
 */
using Newtonsoft.Json;

namespace GameFramework;

/// <summary>Preferences that reach the disk as soon as they are set.</summary>
public static class PrefsUtils
{
    // A list with default entries must be replaced by the stored one, not added to.
    static readonly JsonSerializerSettings Format = new() { ObjectCreationHandling = ObjectCreationHandling.Replace };

    public static void SetInt(string key, int value) => Save(Preferences.SetInt, key, value);

    public static void SetFloat(string key, float value) => Save(Preferences.SetFloat, key, value);

    public static void SetString(string key, string value) => Save(Preferences.SetString, key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetObject<T>(string key, T value) => SetString(key, JsonConvert.SerializeObject(value, Format));

    public static int GetInt(string key, int fallback = 0) => Preferences.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Preferences.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Preferences.GetString(key, fallback);

    /// <summary>
    /// Only a stored 1 counts as true; a 2 written by SetInt under the same key reads as false.
    /// </summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// Missing or empty text gives the fallback, and so does text that fails to parse, after a
    /// warning. The stored text is left in place. A null saved by SetObject is the text "null",
    /// which for a class reads back as null and not as the fallback.
    /// </summary>
    public static T? GetObject<T>(string key, T? fallback = default)
    {
        try
        {
            return GetString(key) is { Length: > 0 } text ? JsonConvert.DeserializeObject<T>(text, Format) : fallback;
        }
        catch (JsonException)
        {
            EngineLog.Warning($"The preference {key} does not hold a {typeof(T).Name}.");
            return fallback;
        }
    }

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    static void Save<T>(Action<string, T> store, string key, T value)
    {
        store(key, value);
        Preferences.Save();
    }
}
