namespace Silverdust.Game;

/// <summary>Loads the save with the game scene, rebuilds the run from it, and writes it back at the save points.</summary>
public sealed class SaveManager : SingletonBehaviour<SaveManager>
{
    public const string SaveName = "save";

    readonly ISaveStorage saveStorage = new FileSystemSaveStorage();

    // Saved items that the rebuild has not put back on the table yet. A save meanwhile must keep them.
    readonly Queue<TableItem.Save> unspawnedItems = [];

    // A step asked for a save, which is written when the frame's steps are over.
    bool isSaveWanted;

    // Once the store holds what the next scene is to load, this scene must not write over it.
    bool isStale;

    // What the last save could not write, such as on a full disk. The next scene goes on from it, not from the file.
    static Unwritten Pending => PerEngine<Unwritten>.Value;

    public override int ExecutionOrder => ExecutionOrders.SaveManager;
    public Action? ConflictingSaveDetected { get; set; }
    public IEnumerable<TableItem.Save> UnspawnedItems => unspawnedItems;

    public void Save()
    {
        isSaveWanted = false;
        if (isStale)
            return;
        var save = SaveData.Current;
        var onTable = Player.Current?.TableItems ?? [];
        save.layerOne.tableItemSaves = [.. onTable.Select(item => item.GenerateSave()), .. unspawnedItems];

        var now = SaveData.Now;
        save.playedTime += Math.Max(0, now - save.timestamp);
        save.timestamp = now;
        Store(save);
    }

    /// <summary>
    /// Saves once the step that asks is over, at the end of the frame: what saves from inside a cash-out, a reward, a
    /// loan or a tween's callback asks this way, so that the save holds the whole step and never half of it.
    /// </summary>
    public void SaveWhenStepEnds() => isSaveWanted = true;

    /// <summary>Starts a new run, keeping what survives a prestige.</summary>
    public void ResetLayerOne()
    {
        ForgetTableItems();
        SaveData.Current.layerOne = new();
        Save();
    }

    /// <summary>Writes nothing more until the scene reloads, so whatever happens meanwhile is forgotten.</summary>
    public void Seal() => isStale = true;

    /// <summary>Wipes all progress.</summary>
    public void ClearSave()
    {
        ForgetTableItems();
        SaveData.Current = new();
        Save();
    }

    /// <summary>The document as the last save wrote it. Throws when it cannot be read.</summary>
    public string Export() => saveStorage.GetSaveAsJson(SaveName);

    /// <summary>Stores a record as the save, and tells whether that worked. If so, the caller reloads the scene.</summary>
    public bool Import(SaveData saveData)
    {
        saveData.saveVersion = SaveData.CURRENT_SAVE_VERSION;
        saveData.gameVersion = Helper.GetVersion();
        saveData.timestamp = SaveData.Now;
        var isStored = saveStorage.Save(SaveName, saveData);
        if (isStored)
            (isStale, Pending.Document) = (true, null);
        return isStored;
    }

    /// <summary>Drops the game in progress, paused or not, and starts again from what the store holds now.</summary>
    public void ReloadFromStore()
    {
        (isStale, Pending.Document) = (true, null);
        Time.Scale = 1;
        SceneManager.Reload();
    }

    protected override void OnCreate()
    {
        Load();
        StartRoutine(UpdateGameWithLoadedData());
        AchievementManager.Current?.SyncAchievements();
        App.SentToBackground += Save;
        App.StepEnding += SaveIfWanted;
        saveStorage.ConflictingSaveDetected += () => ConflictingSaveDetected?.Invoke();
        if (saveStorage.SyncFromCloud(SaveName) is { } sync)
            StartRoutine(WaitFor(sync));
    }

    protected override void OnDestroy()
    {
        App.SentToBackground -= Save;
        App.StepEnding -= SaveIfWanted;
    }

    void SaveIfWanted()
    {
        if (isSaveWanted)
            Save();
    }

    static IEnumerator WaitFor(Task task)
    {
        yield return task;
    }

    void Load()
    {
        var unwritten = Pending.Document is { } document ? SaveJson.Read(document) : null;
        // Even so the store looks at its file, and sets it aside if it cannot read it.
        var stored = saveStorage.LoadCreate(SaveName, unwritten ?? new());
        if (unwritten is not null)
        {
            Log.Warning("Going on from the progress that the last save could not write.");
            Store(unwritten);
        }
        if ((unwritten ?? stored) is not { } save)
        {
            Log.Error("Current Sava is null");
            ClearSave();
            return;
        }
        SaveData.Current = save;
        save.timestamp = SaveData.Now;
        save.CheckForChanges();
        save.layerOne.tableItemSaves.ForEach(unspawnedItems.Enqueue);
    }

    IEnumerator UpdateGameWithLoadedData()
    {
        // By the next frame everything in the scene has started.
        yield return null;
        if (SaveData.Current.isPrestiging)
        {
            unspawnedItems.Clear();
            PrestigeManager.Current?.Death(deathByFinalChance: false, giveJP: false);
            yield break;
        }
        if (Player.Current is not { } player)
            yield break;

        TicketShop.Instance.LoadData();
        UpgradeShop.Instance.LoadData();
        player.LoadData();
        ProgressionManager.Instance.LoadData();
        while (unspawnedItems.TryDequeue(out var item))
        {
            ItemSpawner.Instance.SpawnTableItem(item);
            yield return null;
        }
    }

    void Store(SaveData save) => Pending.Document = saveStorage.Save(SaveName, save) ? null : SaveJson.Write(save);

    void ForgetTableItems()
    {
        unspawnedItems.Clear();
        Player.Current?.TableItems.Clear();
    }
}

sealed class Unwritten
{
    public string? Document;
}
