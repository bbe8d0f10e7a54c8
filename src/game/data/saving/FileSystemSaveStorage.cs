/*
 * Turns save names into paths under the data folder, and reads and writes the records there as
 * JSON. Disk and JSON failures are logged and come back as false. LoadCreate remembers the path of
 * a file that it could not read, and Save moves or copies that file aside before it writes there.
 * This memory belongs to the one storage object.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>Keeps each save as a JSON file in the data folder, and never writes over one that it could not read.</summary>
public sealed class FileSystemSaveStorage : ISaveStorage
{
    // The paths of unreadable saves that have no backup yet.
    readonly HashSet<string> unreadable = [];

    public string SaveDirectory { get; init; } = "";
    public bool PrettyPrint { get; init; } = true;
    public Action? ConflictingSaveDetected { get; set; }

    /// <summary>The local date and time, as it stands in file names.</summary>
    public static string DateStamp => Time.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);

    public bool Exists(string saveName) => File.Exists(PathOf(saveName));

    public SaveData LoadCreate(string saveName, SaveData newObject)
    {
        if (TryLoad(saveName, out var loaded))
            return loaded;
        // A file that is there but gave no record must be marked before the Save below, which
        // would otherwise replace it without a backup.
        if (Exists(saveName))
            unreadable.Add(PathOf(saveName));
        Save(saveName, newObject);
        // The new record is returned even when it could not be stored, so the caller can go on
        // with it.
        return newObject;
    }

    public bool TryLoad(string saveName, [NotNullWhen(true)] out SaveData? data)
    {
        data = null;
        try
        {
            if (Exists(saveName))
                data = SaveJson.ReadSave(GetSaveAsJson(saveName));
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"Failed to load save {saveName}: {failure.Message}");
        }
        return data is not null;
    }

    public bool Save(string saveName, SaveData saveData)
    {
        var path = PathOf(saveName);
        // If the file has gone in the meantime, there is nothing to set aside. If the backup
        // fails, nothing is written and the unreadable file stays in place.
        if (unreadable.Contains(path) && File.Exists(path) && !TrySetAside(path))
            return false;
        // From here on the path holds a save of our own, so later writes make no more backups.
        unreadable.Remove(path);
        try
        {
            SafeFile.Write(path, SaveJson.Write(saveData, PrettyPrint));
            return true;
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"Failed to save: {failure.Message}");
            return false;
        }
    }

    public string GetSaveAsJson(string saveName) => File.ReadAllText(PathOf(saveName));

    public Task? SyncFromCloud(string saveName) => null;

    static bool TrySetAside(string path)
    {
        var backup = SafeFile.FreeName($"{path}.{DateStamp}.bak");
        // The copy is tried only when the move fails. It leaves the unreadable file in place, for
        // the write in Save to replace.
        return Try(File.Move) || Try(File.Copy);

        bool Try(Action<string, string> transfer)
        {
            try
            {
                transfer(path, backup);
                return true;
            }
            catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
            {
                Log.Error($"Failed to backup corrupted save: {failure.Message}");
                return false;
            }
        }
    }

    string PathOf(string saveName) => Path.Combine(App.DataFolder, SaveDirectory, saveName + ".json");
}
