namespace Silverdust.Headless;

public sealed partial class GameDriver
{
    // While a play is watched: the save file as it was before, and the first save that the play wrote.
    (string Before, string? First)? watchedSave;

    public string SavePath => DataPath(SaveManager.SaveName + ".json");

    /// <summary>Starts from a new player's save with these changes made to it.</summary>
    public static GameDriver Start(Action<SaveData> edit, GameOptions? options = null) =>
        Start(
            (options ?? new()) with
            {
                Prepare = game =>
                {
                    options?.Prepare?.Invoke(game);
                    WriteSave(edit);
                },
            }
        );

    /// <summary>
    /// Plays this, then kills the game as it stood straight after the first save that the play wrote, whatever the
    /// play did after it, and opens it again on that save.
    /// </summary>
    public void KillStraightAfterTheFirstSaveOf(Action play)
    {
        watchedSave = (File.ReadAllText(SavePath), null);
        string? save;
        try
        {
            play();
        }
        finally
        {
            save = watchedSave?.First;
            watchedSave = null;
        }
        if (save is null)
            throw new InvalidOperationException("The play wrote no save.");
        Restart(gracefully: false, _ => File.WriteAllText(SavePath, save));
    }

    /// <summary>The record as the file holds it.</summary>
    public SaveData ReadSaveFile() => SaveJson.Read(File.ReadAllText(SavePath))!;

    void NoteTheFirstSave()
    {
        if (watchedSave is (var before, null) && File.ReadAllText(SavePath) is var now && now != before)
            watchedSave = (before, now);
    }

    static void SkipStartVideo(string loadedScene)
    {
        if (SaveData.HasSaveFileLoaded)
            SaveData.Current.isStartVideoPlayed = true;
    }

    static void WriteSave(Action<SaveData> edit)
    {
        // A new record needs the tables, and the first scene has not loaded them yet.
        var tables = SceneManager.Add(new SceneObject().With(new StaticData()));
        var save = new SaveData();
        edit(save);
        new FileSystemSaveStorage().Save(SaveManager.SaveName, save);
        tables.Destroy();
    }
}
