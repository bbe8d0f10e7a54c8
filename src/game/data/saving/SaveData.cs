using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Silverdust.Game;

/// <summary>
/// All of a player's progress. Its public fields are the save file's members, in this order; all but
/// <see cref="layerOne"/> survive a prestige.
/// </summary>
public sealed partial class SaveData
{
    public const string CURRENT_SAVE_VERSION = "0.1";
    public const int STARTING_MONEY = 1;

    // The record outlives scenes, but not the running game.
    static readonly ConditionalWeakTable<Engine, SaveData> InUse = [];

    public string? saveVersion = CURRENT_SAVE_VERSION;
    public string? gameVersion = Helper.GetVersion();

    /// <summary>Unix milliseconds of the last load or save.</summary>
    public long timestamp = Now;

    /// <summary>Milliseconds.</summary>
    public long playedTime;
    public PrestigeLayerOneData layerOne = new();
    public int prestigeCount;

    /// <summary>The JP balance.</summary>
    public int prestigeCurrency;
    public int currentAct = 1;
    public int deathByFinalChanceCount;
    public bool fadeInFromWhite;
    public List<string> diamondsGottenFromTicket = [];
    public List<string> dialoguesPlayed = [];
    public Dictionary<string, int> boughtPrestigeUpgrades = [];
    public int totalPrestigeCurrencySpent;
    public string? activeChallenge;
    public List<string> completedChallenges = [];
    public List<string> achievementsGotten = [];
    public List<string> achievementsClaimed = [];
    public List<string> unlockedCosmetics = [];
    public List<string> boughtCosmetics = [];
    public List<string> equippedCosmetics = [];
    public List<string> completedOnboardingSteps = [];

    /// <summary>The run has ended and its prestige is not confirmed yet, so a load resumes at the death.</summary>
    public bool isPrestiging;
    public bool deathByFinalChance;
    public bool isStartVideoPlayed;
    public int deathCount;
    public int loanCount;
    public double tokens;

    /// <summary>The record in use. Where there may be none yet, ask <see cref="HasSaveFileLoaded"/> first.</summary>
    public static SaveData Current
    {
        get
        {
            if (!InUse.TryGetValue(Engine.Current, out var save))
                Log.Error("Save file is null!");
            return save!;
        }
        internal set => InUse.AddOrUpdate(Engine.Current, value);
    }

    public static bool HasSaveFileLoaded => InUse.TryGetValue(Engine.Current, out _);

    internal static long Now => Time.UtcNow.ToUnixTimeMilliseconds();

    public double GetTokens() => Helper.Round(tokens);

    public double SetTokens(double amount) => Amounts.Store(ref tokens, amount);

    public double AddTokens(double amount) => SetTokens(tokens + amount);

    public bool TrySubtractTokens(double amount)
    {
        var canPay = amount <= GetTokens();
        if (canPay)
            AddTokens(-amount);
        return canPay;
    }

    public bool TrySubtractPrestigeCurrency(int amount)
    {
        if (prestigeCurrency < amount)
            return false;
        prestigeCurrency -= amount;
        totalPrestigeCurrencySpent += amount;
        return true;
    }

    public UpgradeSaveData? GetUpgradeSaveData(string id) => Find(layerOne.upgradeDataDict, id, "upgrade save data");

    public TicketProgressionData? GetTicketProgressionData(string id) =>
        Find(layerOne.ticketProgressionDict, id, "ticket progression data");

    public int GetPrestigeUpgradeBuyCount(string id) => boughtPrestigeUpgrades.GetValueOrDefault(id);

    public bool Equals(SaveData? other) => other?.timestamp == timestamp;

    static T? Find<T>(Dictionary<string, T> records, string id, string label)
        where T : class
    {
        if (!records.TryGetValue(id, out var record))
            Log.Error($"Could not find {label} with id: {id}");
        return record;
    }

    [OnSerializing]
    void BeforeWriting(StreamingContext context) => layerOne.deathByFinalChance = deathByFinalChanceCount;
}
