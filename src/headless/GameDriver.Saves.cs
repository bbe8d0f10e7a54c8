namespace Silverdust.Headless;

public sealed partial class GameDriver
{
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

    /// <summary>The record as the file holds it.</summary>
    public SaveData ReadSaveFile() => SaveJson.Read(File.ReadAllText(SavePath))!;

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
