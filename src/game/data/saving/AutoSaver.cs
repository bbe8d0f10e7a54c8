namespace Silverdust.Game;

/// <summary>Saves every so often in real time, and keeps the last few saves as dated copies.</summary>
public sealed class AutoSaver : Component
{
    const string Prefix = "AutoSave_";

    readonly FileSystemSaveStorage autoSaveStorage = new();
    float elapsedTime;

    public float TimeBetweenAutoSaves { get; init; } = 120;
    public int AutoSaveCount { get; init; } = 5;

    public void Save()
    {
        if (SaveManager.Current is not { } manager)
            return;
        manager.Save();
        autoSaveStorage.Save(Prefix + FileSystemSaveStorage.DateStamp, SaveData.Current);
        CleanupOldSaves();
    }

    public void CleanupOldSaves()
    {
        // Only whole copies: the temporary file of a write that was cut short is not one.
        foreach (var file in SafeFile.AllButNewest(App.DataFolder, Prefix + "*.json", AutoSaveCount))
        {
            Log.Warning("Deleting old autosave: " + file.Name);
            try
            {
                file.Delete();
            }
            catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
            {
                Log.Error($"Could not delete {file.Name}: {failure.Message}");
            }
        }
    }

    protected override void OnUpdate()
    {
        elapsedTime += Time.RealDelta;
        if (elapsedTime < TimeBetweenAutoSaves)
            return;
        elapsedTime = 0;
        Save();
    }
}
