/*
 * Sells souls for money in tiers. Each feed pays the current tier's cost, and the last one a tier
 * needs starts a countdown in the save data, which OnUpdate runs down. OnFinishedProcessing then
 * pays out the souls and moves on to the next tier, which raises IncomeMult. Cashed-out final
 * chance tickets take souls away again through OnTicketCashedOut. Progress lives in the save, so
 * OnStart can resume a countdown or a payout that was cut short.
 */
using System.Globalization;

namespace Silverdust.Game;

/// <summary>Turns money into souls, tier by tier, and raises every payout as it goes.</summary>
public sealed partial class TheMachine : SingletonBehaviour<TheMachine>
{
    readonly List<MachineTierData> tiers = [];

    public float ProcessingDuration { get; init; } = 30;
    public AudioClip? FeedSound { get; init; }
    public AudioClip? MachinePoweringUpSound { get; init; }
    public AudioClip? MachinePoweringDownSound { get; init; }
    public AudioClip? LevelUpSound { get; init; }

    public event Action? Fed;

    public bool IsPoweringDown { get; private set; }
    public int CurrentTier => Run.machineTier;
    public MachineTierData? CurrentTierData => TierAt(CurrentTier);
    /// <summary>
    /// Also true while no tiers are loaded, which keeps TryFeed from taking money.
    /// </summary>
    public bool Maxed => CurrentTier >= tiers.Count;
    /// <summary>
    /// The multiplier belongs to the last finished tier: at tier 2 it is that of index 1, and
    /// before any is finished it is 1.
    /// </summary>
    public float IncomeMult => CurrentTier == 0 ? 1 : TierAt(CurrentTier - 1)?.IncomeMult ?? 1;
    public float ProcessingTimeLeft => Run.machineProcessingTimeLeft;
    public bool IsProcessing => ProcessingTimeLeft > 0;

    /// <summary>
    /// Looked up at each use, so it follows the save data when a new run replaces the old one.
    /// </summary>
    static PrestigeLayerOneData Run => SaveData.Current.layerOne;

    bool IsFullyFed => !Maxed && Run.machineFeedCount >= CurrentTierData!.FeedsRequired;

    public void TryFeed()
    {
        // Feeding is also refused during the power-up wait, when the countdown is over but the
        // feed count is still full. A feed then would charge for a finished tier and start the
        // countdown again.
        if (Maxed || IsProcessing || IsPoweringDown || CurrentTierData is not { } tier)
            return;
        if (!Player.Instance.Wallet.TrySubtract(tier.Cost))
        {
            AudioManager.Instance.PlaySound(SoundIds.Error);
            return;
        }
        AudioManager.Instance.PlaySound(FeedSound);
        Run.machineFeedCount++;
        Fed?.Invoke();
        if (IsFullyFed)
        {
            AudioManager.Instance.PlaySound(LevelUpSound);
            // A time above zero is what makes IsProcessing true and sets OnUpdate counting.
            Run.machineProcessingTimeLeft = ProcessingDuration;
        }
        UpdateProgressBar();
        UpdateButton();
    }

    public bool TryConsumeSoul()
    {
        if (!Object.Active || Run.souls <= 0)
            return false;
        AddSouls(-1);
        return true;
    }

    public void AddSouls(int amount)
    {
        Run.souls = Amounts.Sum(Run.souls, amount);
        UpdateDisplayLabels(bounceSoulsLabel: true, bounceMoneyMultLabel: false);
    }

    public bool IsCurrentTicketSuperFinalChanceAndWin() => false;

    public void OnTicketCashedOut(Ticket? ticket, double value, bool isUserAction)
    {
        Log.Info("Start claim");
        if (ticket?.Data?.id is not { } id)
            return;
        // A plain final chance costs a soul whatever it shows. A super one costs a soul only if
        // some slot is not SuperJackpot, so a win is free. With no souls left nothing is taken,
        // and the count stays at zero.
        var isSuper = id.HasPrefix(TicketIds.SuperFinalChance);
        if (!Ticket.IsFinalChanceTicket(id))
            Log.Info("is not FinalChance");
        else if (!isSuper && !id.HasPrefix(TicketIds.FinalChance))
            Log.Info(id);
        else if (!isSuper || ticket.SymbolSlots.Any(slot => slot.Data?.type != SymbolType.SuperJackpot))
        {
            Log.Info("Check Souls Num");
            if (Run.souls <= 0)
                return;
            Log.Info("machineSouls--");
            AddSouls(-1);
        }
    }

    public void PopulateTiersFromStaticData()
    {
        tiers.Clear();
        if (StaticData.Current?.MachineTiersData is not { } table)
            Log.Error("TheMachine: StaticData is null; cannot load machine tiers.");
        else if (table.Count == 0)
            Log.Error(
                "TheMachine: machineTiersData is empty. Ensure StaticData.machineTiersDataJSON is assigned and valid."
            );
        else
            tiers.AddRange(table.OrderBy(row => NumberOf(row.Key)).Select(row => row.Value).OfType<MachineTierData>());

        static int NumberOf(string key) => int.TryParse(key, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    protected override void OnCreate()
    {
        // Comes before the labels, because IncomeMult reads the tiers.
        PopulateTiersFromStaticData();
        FeedButton.Button.Clicked += TryFeed;
        UpdateDisplayLabels(bounceSoulsLabel: false, bounceMoneyMultLabel: false);
        RegisterAsCurrent();
        Object.Active = false;
    }

    protected override void OnStart()
    {
        // However long a spoilt save says it has still to work, it is done within a round of its usual work.
        Run.machineProcessingTimeLeft = Math.Min(Run.machineProcessingTimeLeft, ProcessingDuration);
        UpdateButton();
        UpdateProgressBar();
        UpdateDisplayLabels(bounceSoulsLabel: false, bounceMoneyMultLabel: false);
        GlobalEvents.Instance.OnTicketCashedOut += OnTicketCashedOut;
        LocalizationManager.Listen(this, UpdateButton);
        // The game was closed between the end of the countdown and the payout.
        if (IsFullyFed && !IsProcessing)
            StartRoutine(OnFinishedProcessing());
    }

    protected override void OnUpdate()
    {
        if (!IsProcessing)
            return;
        Run.machineProcessingTimeLeft -= Time.Delta;
        // True only in the frame in which the time runs out. Later frames return at the top, so
        // the payout starts once.
        if (!IsProcessing)
            StartRoutine(OnFinishedProcessing());
        UpdateProgressBar();
    }

    protected override void OnDestroy() => GlobalEvents.Current?.OnTicketCashedOut -= OnTicketCashedOut;

    /// <summary>
    /// Clamped to the list, so a maxed machine still gets its last tier: with 5 tiers, tier 5 gives
    /// index 4. Null means that no tiers are loaded.
    /// </summary>
    MachineTierData? TierAt(int tier) => tiers.Count == 0 ? null : tiers[Math.Clamp(tier, 0, tiers.Count - 1)];

    IEnumerator OnFinishedProcessing()
    {
        // A prestige during the wait must not hand this run's souls to the next.
        var (run, souls) = (Run, CurrentTierData?.SoulsReward ?? 0);
        AudioManager.Instance.PlaySound(MachinePoweringUpSound);
        IsPoweringDown = true;
        yield return Wait.Seconds((float)(MachinePoweringUpSound?.Length ?? 0));
        IsPoweringDown = false;
        AudioManager.Instance.PlaySound(MachinePoweringDownSound);
        run.souls = Amounts.Sum(run.souls, souls);
        // Tier and feed count change together, with no wait between them, and before the labels
        // are redrawn, as IncomeMult depends on the tier.
        run.machineTier++;
        run.machineFeedCount = 0;
        UpdateDisplayLabels(bounceSoulsLabel: true, bounceMoneyMultLabel: true);
        UpdateButton();
        UpdateProgressBar();
        AchievementManager.Current?.TriggerAchievement(AchievementIds.SoulSiphon);
    }
}
