namespace Silverdust.Game;

public sealed partial class SaveData
{
    /// <summary>Brings a loaded record up to date with this version of the game and its tables.</summary>
    public void CheckForChanges()
    {
        MergeOldPerkIds();
        // Only acts 1 to 5 have tickets, goals and calls; a record from elsewhere may name any other.
        currentAct = Math.Clamp(currentAct, 1, PrestigeManager.MAX_ACT);
        layerOne.AddMissingRecords();

        // Early saves listed only the ids of what lay on the table.
        layerOne.tableItemSaves.AddRange(layerOne.tableItems.Select(id => new TableItem.Save { id = id }));
        layerOne.tableItems.Clear();
    }

    static string PresentPerkId(string id) =>
        id.Replace(" ", "") switch
        {
            "IgnoranceisBliss" => nameof(PerkType.IgnoranceIsBliss),
            "LearnbyDoing" => nameof(PerkType.LearnByDoing),
            var joined => joined,
        };

    void MergeOldPerkIds() =>
        boughtPrestigeUpgrades = boughtPrestigeUpgrades
            .Where(bought => bought.Key != "")
            .GroupBy(bought => PresentPerkId(bought.Key), bought => bought.Value)
            .ToDictionary(counts => counts.Key, counts => counts.Max());
}
