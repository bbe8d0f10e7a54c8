/*
 * Grants the achievements that hang on something happening in the game. OnStart hooks one handler
 * to each event; the handler works out its conditions from the event, the save, the table or the
 * static data, and TriggerIf hands a success to TriggerAchievement. That method passes over
 * achievements already held, so handlers can test the same condition again and again without
 * keeping track. WatchForNap is driven by OnUpdate instead, and measures the time without input
 * and the money made meanwhile.
 */
namespace Silverdust.Game;

// The achievements that are earned by something on the event bus, or by doing nothing.
public sealed partial class AchievementManager
{
    const int CatalogCount = 4;
    const int DeathAchievements = 4;
    const float ChallengeDelay = 0.5f;

    static readonly double NapEarnings = GoogleSheetsImporter.ParseDouble("1Sx");

    /// <summary>
    /// Smallest payout for each id, as a multiple of the ticket's price. The rows are tested
    /// separately, so a ticket priced 5 that pays 50,000 passes 1e3 and 1e4 at once and misses 1e5,
    /// which would need 500,000.
    /// </summary>
    static readonly (double Times, string Id)[] Payouts =
    [
        (1e3, AchievementIds.LuckyTicket),
        (1e4, AchievementIds.BigWin),
        (1e5, AchievementIds.HighLevelGambling),
    ];

    static readonly (double Money, string Id)[] Fortunes =
    [
        (1e6, AchievementIds.HonestWork),
        (1e9, AchievementIds.Workaholic),
    ];

    static readonly PerkType[] IdlePerks =
    [
        PerkType.StarterKit,
        PerkType.AirCondition,
        PerkType.PetLover,
        PerkType.FullyAutomated,
        PerkType.TimeTravel,
    ];

    /// <summary>
    /// Runs on from one ticket to the next: only a DayJob slot with another symbol sets it back to
    /// 0.
    /// </summary>
    int consecutiveBrokenPlates;
    float idleTime;
    /// <summary>
    /// The wallet at the last input. It stays put when a nap window ends, so earnings add up over
    /// several windows without input.
    /// </summary>
    double moneyBeforeIdle;

    public float NapTimeDuration { get; init; } = 300;

    // Ahead of the player, whose start step announces the scene.
    public override int ExecutionOrder => ExecutionOrders.AchievementManager;

    /// <summary>
    /// Without a TicketShop this is false. Without a ProgressionManager the catalog count alone
    /// decides; with one, some goal must also list FinalChance4 among its rewards.
    /// </summary>
    public bool HasAllTicketsAvailable =>
        TicketShop.Current?.ActiveCatalogs == CatalogCount
        && (
            ProgressionManager.Current is null
            || StaticData.Instance.ProgressionGoalData.Exists(goal =>
                goal.rewards.Any(reward => reward.id == TicketIds.FinalChance4)
            )
        );

    public static Dictionary<string, bool> GetAchievementStates(IEnumerable<string> ids) =>
        SteamAchievementManager.IsBridgeInitialized ? ids.Distinct().ToDictionary(id => id, _ => false) : [];

    protected override void OnStart()
    {
        // Without a bus nothing is hooked up, and only the nap is still watched.
        if (GlobalEvents.Current is not { } bus)
            return;
        bus.OnJackpot += OnJackpot;
        bus.OnTicketCashedOut += OnTicketCashedOut;
        bus.OnSymbolSlotRevealed += OnSymbolSlotRevealed;
        bus.OnTicketTrashed += OnTicketTrashed;
        bus.OnTableItemTrashed += OnTableItemTrashed;
        bus.OnDeathByFinalChance += OnDeathByFinalChance;
        bus.OnChallengeCompleted += OnChallengeCompleted;
        bus.OnTableItemSpawned += OnTableItemSpawned;
        bus.OnFinalChanceScratched += OnFinalChanceScratched;
        bus.OnGameSceneLoaded += OnGameSceneLoaded;
    }

    void TriggerIf(bool earned, string id)
    {
        if (earned)
            TriggerAchievement(id);
    }

    void WatchForNap()
    {
        // During a pause idleTime stands still but is not reset, so the nap goes on afterwards.
        if (AchievementGotten(AchievementIds.NapTime) || PauseMenu.Current is { IsActive: true })
            return;
        var money = Player.Instance.Wallet.Money;
        idleTime += Time.RealDelta;
        if (Input.WasPointerPressed || Input.WasAnyKeyPressed)
            (idleTime, moneyBeforeIdle) = (0, money);
        if (idleTime < NapTimeDuration)
            return;
        TriggerIf(money - moneyBeforeIdle >= NapEarnings, AchievementIds.NapTime);
        idleTime = 0;
    }

    void OnJackpot(Ticket ticket)
    {
        TriggerIf(ticket.IsFirstTicketOpenedThisPrestige, AchievementIds.JackpotOnFirstTicket);
        TriggerIf(ticket.Data!.id == TicketIds.DayJob, AchievementIds.WinYourJob);
        TriggerIf(
            HasAllTicketsAvailable && EndingManager.Current?.GotAllJackpots(false) is true,
            AchievementIds.WinningStreak
        );
    }

    void OnTicketCashedOut(Ticket ticket, double amount, bool isUserAction)
    {
        var data = ticket.Data!;
        TriggerIf(data.id == TicketIds.Loan, AchievementIds.TakeLoan);
        foreach (var (times, id) in Payouts)
            TriggerIf(data.price > 0 && amount >= times * data.price, id);
        // Tests the whole wallet and not this payout, so money from elsewhere counts at the next
        // cash-out.
        foreach (var (money, id) in Fortunes)
            TriggerIf(Player.Instance.Wallet.Money >= money && SaveData.Current.layerOne.firstTicketOpened, id);
    }

    void OnSymbolSlotRevealed(SymbolSlot slot, Ticket ticket)
    {
        if (ticket.Data!.id != TicketIds.DayJob)
            return;
        // Two broken in a row give 2 and earn it; broken, other, broken gives only 1.
        consecutiveBrokenPlates = slot.Data?.id == SymbolIds.Broken ? consecutiveBrokenPlates + 1 : 0;
        TriggerIf(consecutiveBrokenPlates >= 2, AchievementIds.BrokenPlates);
    }

    void OnTicketTrashed(Ticket ticket) =>
        TriggerIf(ticket.Data!.id != TicketIds.DayJob && ticket.HasJackpot(false), AchievementIds.TrashJackpot);

    void OnTableItemTrashed(TableItem item)
    {
        TriggerIf(item.Id.Contains("catalog", StringComparison.OrdinalIgnoreCase), AchievementIds.TrashCatalog);
        TriggerIf(item.Id == TicketIds.Loan, AchievementIds.TrashLoan);
    }

    /// <summary>
    /// A deathCount of 3 grants the first three ids, which also makes up for any missed before. The
    /// count is only read here, so it must have been raised before the event for this death to be
    /// included.
    /// </summary>
    void OnDeathByFinalChance()
    {
        SaveData.Current.deathByFinalChanceCount = Amounts.Sum(SaveData.Current.deathByFinalChanceCount, 1);
        // That counter also rises at the prestige, so the deaths are told by the one that does not.
        for (var deaths = 1; deaths <= DeathAchievements; deaths++)
            TriggerIf(SaveData.Current.deathCount >= deaths, AchievementIds.Death(deaths));
    }

    // A death saves in the same step that completes the challenge, so the badge must be in by then.
    void OnChallengeCompleted(ChallengeData challenge) =>
        TriggerAchievement(AchievementIds.ChallengeCompleted(challenge.id), ChallengeDelay);

    /// <summary>
    /// The new item counts only if TableItems already holds it. The wanted tickets are those with a
    /// price that are not final chances; the query is lazy, so it runs only when
    /// HasAllTicketsAvailable is true.
    /// </summary>
    void OnTableItemSpawned(TableItem spawned)
    {
        var wanted = StaticData.Instance.TicketData.Values.Where(ticket =>
            ticket.price > 0 && !Ticket.IsFinalChanceTicket(ticket.id)
        );
        var onTable = Player.Instance.TableItems.Select(item => item.Id).ToHashSet();
        TriggerIf(
            HasAllTicketsAvailable && wanted.All(ticket => onTable.Contains(ticket.id)),
            AchievementIds.OneOfEachPlease
        );
    }

    void OnFinalChanceScratched(bool died) =>
        TriggerIf(
            Player.Instance.TableItems.Any(item => item.Id.HasSuffix(StoryItemIds.CatalogWord)),
            AchievementIds.SkipACatalogue
        );

    void OnGameSceneLoaded() => TriggerIf(IdlePerks.All(PerkManager.Instance.IsActive), AchievementIds.IdleGame);
}
