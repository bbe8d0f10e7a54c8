/*
 * Stores each save as one JSON text under a prefixed preference key, with SaveJson doing the
 * conversion both ways. Loads parse that text afresh, so an unreadable document throws out of
 * them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>Keeps saves among the preferences, for a host without files.</summary>
public sealed class WebSaveStorage : ISaveStorage
{
    public bool PrettyPrint { get; init; } = true;
    public Action? ConflictingSaveDetected { get; set; }

    public bool Exists(string saveName) => Preferences.HasKey(KeyOf(saveName));

    public SaveData? LoadCreate(string saveName, SaveData newObject)
    {
        // The new record is written first and then read back, so the caller gets a parsed copy,
        // not newObject itself.
        if (!Exists(saveName))
            Save(saveName, newObject);
        return SaveJson.Read(GetSaveAsJson(saveName));
    }

    /// <summary>
    /// False when the text gives no record, as for a missing key.
    /// </summary>
    public bool TryLoad(string saveName, [NotNullWhen(true)] out SaveData? data) =>
        (data = SaveJson.Read(GetSaveAsJson(saveName))) is not null;

    public bool Save(string saveName, SaveData saveData)
    {
        Preferences.SetString(KeyOf(saveName), SaveJson.Write(saveData, PrettyPrint));
        return true;
    }

    public string GetSaveAsJson(string saveName) => Preferences.GetString(KeyOf(saveName), "");

    public Task? SyncFromCloud(string saveName) => null;

    static string KeyOf(string saveName) => "json_" + saveName;
}
