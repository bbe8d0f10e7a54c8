using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>Somewhere that saves are kept, by name.</summary>
public interface ISaveStorage
{
    /// <summary>Raised by a store that finds a conflicting save elsewhere.</summary>
    Action? ConflictingSaveDetected { get; set; }

    bool Exists(string saveName);

    /// <summary>The stored record; when there is no usable one, the new record is stored and returned.</summary>
    SaveData? LoadCreate(string saveName, SaveData newObject);

    bool TryLoad(string saveName, [NotNullWhen(true)] out SaveData? data);

    /// <summary>Whether the record was stored. A failure is logged, and leaves the previous save as it was.</summary>
    bool Save(string saveName, SaveData saveData);

    string GetSaveAsJson(string saveName);

    /// <summary>Null when there is nothing to wait for.</summary>
    Task? SyncFromCloud(string saveName);
}
