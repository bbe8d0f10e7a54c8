/*
 * Saves and loads objects of any type as JSON, one file for each name. Nothing is caught here, so
 * disk and JSON failures reach the caller.
 */
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>Any object as a JSON file in the data folder. A directory is empty or ends with a slash.</summary>
public static class JsonSerializer
{
    public static bool Exists(string directory, string fileName) => File.Exists(PathOf(directory, fileName));

    public static void Save(string directory, string fileName, object? value, bool prettyPrint) =>
        SafeFile.Write(
            PathOf(directory, fileName),
            JsonConvert.SerializeObject(value, prettyPrint ? Formatting.Indented : Formatting.None)
        );

    /// <summary>
    /// The result tells only whether the file exists: a file that holds the JSON word null gives
    /// true and a null value.
    /// </summary>
    public static bool TryLoad<T>(string directory, string fileName, out T? value)
    {
        var exists = Exists(directory, fileName);
        value = exists ? Load<T>(directory, fileName) : default;
        return exists;
    }

    public static T? LoadCreate<T>(string directory, string fileName, T newObject, bool prettyPrint)
    {
        if (!Exists(directory, fileName))
            Save(directory, fileName, newObject, prettyPrint);
        // Reads back even what was just written, so the caller gets a new object and not newObject
        // itself.
        return Load<T>(directory, fileName);
    }

    static T? Load<T>(string directory, string fileName) =>
        JsonConvert.DeserializeObject<T>(File.ReadAllText(PathOf(directory, fileName)));

    static string PathOf(string directory, string fileName) => Path.Join(App.DataFolder, directory, fileName + ".json");
}
