namespace Silverdust.Game;

/// <summary>The current run: the part of the save that a prestige replaces. Its members are saved in this order.</summary>
public sealed class PrestigeLayerOneData
{
    public double money = SaveData.STARTING_MONEY;
    public float timeSpentInThisPrestige;
    public Dictionary<string, TicketProgressionData> ticketProgressionDict = [];
    public Dictionary<string, UpgradeSaveData> upgradeDataDict = [];

    /// <summary>Only early saves fill this; a load moves it into <see cref="tableItemSaves"/>.</summary>
    public List<string> tableItems = [];
    public List<TableItem.Save> tableItemSaves = [];
    public List<string> jackpotsGotten = [];
    public List<string> superJackpotsGotten = [];

    /// <summary>The money needed by the last goal that was reached.</summary>
    public double lastUnlockedProgressionGoal;
    public double totalMoneyEarnedThisProgressionGoal;
    public List<string> claimedCustomTableItems = [];

    /// <summary>A ticket other than the day job has been opened.</summary>
    public bool firstTicketOpened;
    public List<LoanGroup.Save> loans = [];
    public bool bankruptcyWarningGiven;
    public bool initializedChallenge;
    public bool initializedPerks;
    public int machineTier;
    public int machineFeedCount;
    public float machineProcessingTimeLeft;
    public int souls;

    /// <summary>The ticket stock.</summary>
    public int TotalTicketNum;
    public string? lastTicketUnlocked;
    public float electricFanChargeLeft;
    public bool fanPaused;
    public float eggTimerChargeLeft;
    public bool mundoDead;
    public bool trashCanDead;
    public bool boughtScratchOff;
    public Dictionary<string, int> ticketXpMultiplierByTicket = [];

    int wins;

    public PrestigeLayerOneData() => AddMissingRecords();

    public bool mundoIsDead
    {
        get => mundoDead;
        set => mundoDead = value;
    }

    public bool fanStopped
    {
        get => fanPaused;
        set => fanPaused = value;
    }

    public int machineSouls
    {
        get => souls;
        set => souls = value;
    }

    /// <summary>A copy of the save's count, written for information and never read back.</summary>
    public int deathByFinalChance { get; internal set; }
    public bool hasReceivedStartingMoney { get; set; }
    public List<string> superJackpotTickets { get; set; } = [];

    /// <summary>Final chances won in this run. A count below none, as a spoilt save may give, reads as none.</summary>
    public int finalChanceWins
    {
        get => wins;
        set => wins = Math.Max(0, value);
    }
    public List<string> ticketsBought { get; set; } = [];
    public MundoData mundoData { get; set; } = new();

    /// <summary>Seconds of the luck protection that an ad gave, left to play. It lasts over a restart, not into the next run.</summary>
    public float protectTimeLeft { get; set; }

    /// <summary>A final chance has been bought in this run. What spares a run its bankruptcy is one on the table.</summary>
    public bool boughtFinalChance { get; set; }

    public double GetMoney() => Helper.Round(money);

    public double SetMoney(double amount) => Amounts.Store(ref money, amount);

    public double AddMoney(double amount) => SetMoney(money + amount);

    public double GetTotalMoneyEarnedThisProgressionGoal() => Helper.Round(totalMoneyEarnedThisProgressionGoal);

    public double SetTotalMoneyEarnedThisProgressionGoal(double amount) =>
        Amounts.Store(ref totalMoneyEarnedThisProgressionGoal, amount);

    public double AddTotalMoneyEarnedThisProgressionGoal(double amount) =>
        SetTotalMoneyEarnedThisProgressionGoal(totalMoneyEarnedThisProgressionGoal + amount);

    public double GetTotalMoneyEarned() => GetTotalMoneyEarnedThisProgressionGoal();

    public double SetTotalMoneyEarned(double amount) => SetTotalMoneyEarnedThisProgressionGoal(amount);

    public double SetMoneyGoalProgress(double moneyNeeded) => lastUnlockedProgressionGoal = moneyNeeded;

    /// <summary>Gives every ticket and upgrade of the tables a record that knows its id.</summary>
    internal void AddMissingRecords()
    {
        if (StaticData.Current is not { } tables)
            return;
        foreach (var id in tables.TicketData.Keys)
            if (!ticketProgressionDict.TryAdd(id, new() { id = id }))
                ticketProgressionDict[id].id = id;
        foreach (var id in tables.UpgradeData.Keys)
            if (!upgradeDataDict.TryAdd(id, new() { id = id }))
                upgradeDataDict[id].id = id;
    }
}

/// <summary>What the run remembers about the table cat.</summary>
public sealed class MundoData
{
    public bool hasSeenAutoScratcherTutorial;
}
