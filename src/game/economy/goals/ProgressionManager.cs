/*
 * Tracks the money goal that the run is working towards. LoadData has to come first: it sorts the
 * goals, claims the rewards of those already reached and picks CurrentGoal, without which
 * OnMoneyEarned does nothing. After that each earning passes through OnMoneyEarned, which adds it
 * to the total in the save, claims the goal once the total meets it, picks the next one and
 * redraws the bar. Apart from this, OnStart plays the opening video at most once per save.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Silverdust.Game;

/// <summary>The run's money goals: which one is next, the bar that shows it, and what each one brings.</summary>
public sealed partial class ProgressionManager : SingletonBehaviour<ProgressionManager>
{
    const string ActWord = "Act";
    const string ElectricFanCondition = "Electric Fan";
    const float PortraitAspect = 9 / 16f;

    /// <summary>
    /// Kept in ascending order of moneyNeeded, because UpdateCurrentGoal takes the first match as
    /// the next goal.
    /// </summary>
    List<ProgressionGoalData> allGoals = [];

    public required ProgressBar ProgressionBar { get; init; }
    public required Label ProgressionBarLabel { get; init; }
    public float TextSpacing { get; init; } = 0.75f;
    public required LocalizedString MaxedOutString { get; init; }
    public required VideoPlayer StartVideoPlayer { get; init; }

    public ProgressionGoalData? CurrentGoal { get; private set; }

    /// <summary>Whether a final chance has been bought in this run.</summary>
    public bool BoughtFinalChance
    {
        get => Run.boughtFinalChance;
        set => Run.boughtFinalChance = value;
    }
    public bool IsPrestiging => SaveData.HasSaveFileLoaded && SaveData.Current.isPrestiging;

    static PrestigeLayerOneData Run => SaveData.Current.layerOne;

    /// <summary>Silently gives again what the run has already earned.</summary>
    public void LoadData()
    {
        allGoals = [.. StaticData.Instance.ProgressionGoalData.OrderBy(goal => goal.moneyNeeded)];
        foreach (var goal in allGoals.Where(IsReached))
            ClaimGoalRewards(goal, loadingFromSave: true);
        UpdateCurrentGoal();
        UpdateProgressionBar();
    }

    /// <summary>Counts earnings towards the current goal. What goes beyond it is not carried over.</summary>
    public void OnMoneyEarned(double amount)
    {
        // Losses and zero leave the total alone, and so does everything earned once no goal is
        // left.
        if (amount <= 0 || CurrentGoal is not { } goal)
            return;
        Run.AddTotalMoneyEarnedThisProgressionGoal(amount);
        // At most one goal is claimed per call. With 90 counted towards 100, earning 30 claims the
        // goal and restarts the count at 0, not 20.
        if (Run.GetTotalMoneyEarnedThisProgressionGoal() >= goal.moneyNeeded)
        {
            Run.SetMoneyGoalProgress(goal.moneyNeeded);
            Run.SetTotalMoneyEarnedThisProgressionGoal(0);
            ClaimGoalRewards(goal, loadingFromSave: false);
            // Has to follow the progress update above, since IsReached judges goals by the
            // progress in the save.
            UpdateCurrentGoal();
        }
        UpdateProgressionBar();
    }

    /// <summary>
    /// Passes over goals whose rewards all fail their conditions, as they would bring nothing. Null
    /// means that no goal is left, which the bar shows as maxed out.
    /// </summary>
    public void UpdateCurrentGoal() =>
        CurrentGoal = allGoals.Find(goal =>
            !IsReached(goal) && goal.rewards.Any(reward => RewardConditionMet(reward.condition))
        );

    public void UpdateProgressionBar()
    {
        if (CurrentGoal is not { moneyNeeded: var needed })
        {
            ProgressionBarLabel.Text = MaxedOutString.GetLocalizedString();
            ProgressionBar.Current = 1;
            return;
        }
        var progress = Run.GetTotalMoneyEarnedThisProgressionGoal();
        ProgressionBarLabel.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{progress.ToFormattedString()}<space={TextSpacing}>/<space={TextSpacing}>{needed.ToFormattedString()}"
        );
        ProgressionBar.Current = (float)Math.Min(1, progress / needed);
    }

    /// <param name="condition">"Act 2", "Act 2+", "Electric Fan", or a perk that must not have been bought.</param>
    public bool RewardConditionMet(string? condition)
    {
        if (string.IsNullOrEmpty(condition))
            return true;
        if (condition == ElectricFanCondition)
            return PerkManager.Instance.IsActive(PerkType.ElectricFan);
        // Anything without the word "Act" is taken as the key of a prestige upgrade and holds only
        // while that is not bought. A key containing "Act" would go to the parser below instead.
        if (!condition.Contains(ActWord))
            return !SaveData.Current.boughtPrestigeUpgrades.ContainsKey(condition);

        // "Act 2+" becomes " 2", whose leading space int.Parse accepts. In act 3 "Act 2+" holds
        // and "Act 2" does not.
        var act = int.Parse(condition.Replace(ActWord, "").Replace("+", ""), CultureInfo.InvariantCulture);
        return condition.Contains('+') ? SaveData.Current.currentAct >= act : SaveData.Current.currentAct == act;
    }

    /// <summary>A perk that acts in this run hands out the goal from the start; a challenge run gets none.</summary>
    public bool CanInstantClaim(ProgressionGoalData goal) =>
        goal.rewards is [{ instantClaim: { } perk }, ..] && PerkManager.Instance.IsActive(perk);

    /// <summary>A beginner's plates never break.</summary>
    public bool CheckGenerateCustomTicket(Ticket ticket, [NotNullWhen(true)] out List<SymbolData>? symbols)
    {
        // Stays null, and the method returns false, unless the ticket is the day job at level 0
        // and its clean symbol is found. Then that symbol is the whole list.
        symbols = null;
        if (
            ticket.Data.id == TicketIds.DayJob
            && SaveData.Current.GetTicketProgressionData(TicketIds.DayJob) is { level: 0 }
            && StaticData.Instance.GetSymbols(TicketIds.DayJob)?.Find(symbol => symbol.id == SymbolIds.Clean)
                is { } clean
        )
            symbols = [clean];
        return symbols is not null;
    }

    public void OnBadSymbolScratched()
    {
        // The tutorial needs a ticket in hand that is not a super jackpot; otherwise it stays
        // unplayed and may come with a later bad symbol.
        if (
            !DialogueManager.WasPlayed(CallIds.TrashCanTutorial)
            && Player.Instance.Scratching.CurrentTicket.OrNull() is { } ticket
            && !Ticket.IsSuperJackpotTicket(ticket.Data.id)
        )
            DialogueManager.Instance.QueueDialogue(CallIds.TrashCanTutorial, playOnce: true);
    }

    protected override void OnStart()
    {
        LocalizationManager.Listen(this, UpdateProgressionBar);
        if (!SaveData.HasSaveFileLoaded || SaveData.Current.isStartVideoPlayed)
            return;
        // Set even when the check below skips the video, so a save that is already under way is
        // not asked again.
        SaveData.Current.isStartVideoPlayed = true;
        if (Run.lastUnlockedProgressionGoal == 0 && !DialogueManager.WasPlayed(CallIds.DayJob))
            PlayStartVideo();
    }

    protected override void OnDestroy() => StartVideoPlayer.Ended -= HideStartVideo;

    /// <summary>
    /// Either the saved progress has come this far or a perk grants the goal outright. LoadData
    /// claims both kinds, and UpdateCurrentGoal skips both.
    /// </summary>
    bool IsReached(ProgressionGoalData goal) =>
        goal.moneyNeeded <= Run.lastUnlockedProgressionGoal || CanInstantClaim(goal);

    void PlayStartVideo()
    {
        // The limit is 0.5625: a screen of aspect 0.75 fits the video by width, one of 0.5 by
        // height.
        StartVideoPlayer.AspectMode =
            Screen.Aspect > PortraitAspect ? VideoAspectMode.FitHorizontally : VideoAspectMode.FitVertically;
        StartVideoPlayer.Ended += HideStartVideo;
        StartVideoPlayer.Object.Active = true;
        StartVideoPlayer.Play();
    }

    void HideStartVideo() => StartVideoPlayer.Object.Active = false;
}
