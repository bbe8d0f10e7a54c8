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
        ReadCountsWithSense();

        // Early saves listed only the ids of what lay on the table.
        layerOne.tableItemSaves.AddRange(layerOne.tableItems.Select(id => new TableItem.Save { id = id }));
        layerOne.tableItems.Clear();
    }

    // A spoilt or edited file may give any number. What the player holds, has bought or has done never reads below
    // none, so that nothing earned, bought or fed next is swallowed by it.
    void ReadCountsWithSense()
    {
        foreach (var perk in boughtPrestigeUpgrades.Keys.ToList())
            boughtPrestigeUpgrades[perk] = Math.Max(0, boughtPrestigeUpgrades[perk]);
        (prestigeCurrency, totalPrestigeCurrencySpent) = (
            Math.Max(0, prestigeCurrency),
            Math.Max(0, totalPrestigeCurrencySpent)
        );
        (deathByFinalChanceCount, deathCount, loanCount) = (
            Math.Max(0, deathByFinalChanceCount),
            Math.Max(0, deathCount),
            Math.Max(0, loanCount)
        );
        SetTokens(Math.Max(0, tokens));
        var run = layerOne;
        (run.souls, run.machineTier, run.machineFeedCount) = (
            Math.Max(0, run.souls),
            Math.Max(0, run.machineTier),
            Math.Max(0, run.machineFeedCount)
        );
        foreach (var ticket in run.ticketProgressionDict.Values)
            (ticket.level, ticket.xp) = (Math.Max(0, ticket.level), Math.Max(0, ticket.xp));
        foreach (var upgrade in run.upgradeDataDict.Values)
            upgrade.buyCount = Math.Max(0, upgrade.buyCount);
        // A debt below none could be paid off with no money at all, and only by an ad.
        foreach (var loan in run.loans)
            loan.amount = Math.Max(0, loan.amount);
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
