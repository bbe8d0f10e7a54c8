/*
 * Decides from the save which challenge governs the run, which ones may be picked and when the
 * running one is finished. TryGetActiveChallenge resolves the saved id against the static data,
 * and IsCurrentChallenge builds the rule checks on it. OnStart sets up the run: some steps happen
 * on every start, while rewards and hard mode loans are guarded by a flag in the save.
 * CheckChallengeCompleted compares the current act with the goal and hands over to
 * CompleteChallenge, which settles the save before it raises the global event.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Silverdust.Game;

/// <summary>The rules of a run with a handicap, and the rewards for having finished one.</summary>
public sealed class ChallengeManager : SingletonBehaviour<ChallengeManager>
{
    const string GoalWord = "act";
    const int HardModeSeverity = 3;

    public SceneObject? ActiveChallengePanel { get; init; }
    public Label? ActiveChallengePanelChallengeLabel { get; init; }
    public ButtonProgressBar? AbandonChallengeButton { get; init; }

    public bool IsSymbolHiddenUntilScratched =>
        IsCurrentChallenge(ChallengeIds.ZeroWaste) || IsCurrentChallenge(ChallengeIds.HardMode);
    public bool CantUseTrashCan => IsSymbolHiddenUntilScratched;

    /// <summary>
    /// An id that the static data does not know gives false, just as if no challenge were running.
    /// </summary>
    public bool TryGetActiveChallenge([NotNullWhen(true)] out ChallengeData? challenge) =>
        StaticData.Instance.ChallengeData.TryGetValue(SaveData.Current.activeChallenge ?? "", out challenge);

    public bool IsCurrentChallenge(string id) => TryGetActiveChallenge(out var challenge) && challenge.id == id;

    /// <summary>
    /// A challenge without a condition stays locked. Ids in the list that have no data are passed
    /// over, so "a,b" with b unknown asks only for a, and a list with nothing left in it counts as
    /// met.
    /// </summary>
    public bool IsChallengeUnlocked(string id) =>
        StaticData.Instance.GetChallengeData(id)?.unlockCondition is { } condition
        && condition
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .All(needed =>
                StaticData.Instance.GetChallengeData(needed) is null
                || SaveData.Current.completedChallenges.Contains(needed)
            );

    public void CheckChallengeCompleted()
    {
        if (!TryGetActiveChallenge(out var challenge) || challenge.goal?.Contains(GoalWord) is not true)
            return;
        // "act3" leaves "3" and asks for act 3; a goal of just "act" leaves nothing to parse and
        // falls back to 1.
        var act = int.TryParse(challenge.goal.Replace(GoalWord, ""), CultureInfo.InvariantCulture, out var number)
            ? number
            : 1;
        if (SaveData.Current.currentAct >= act)
            CompleteChallenge(challenge);
    }

    public void CompleteChallenge(ChallengeData challenge)
    {
        var save = SaveData.Current;
        // Each id is listed once, because OnStart gives a reward for every entry.
        if (!save.completedChallenges.Contains(challenge.id))
            save.completedChallenges.Add(challenge.id);
        // Cleared before the event, so that listeners already see a run without a challenge.
        save.activeChallenge = null;
        GlobalEvents.Instance.OnChallengeCompleted?.Invoke(challenge);
    }

    public void UpdateChallengePanelChallengeLabel()
    {
        if (TryGetActiveChallenge(out var challenge))
            ActiveChallengePanelChallengeLabel?.Bind(() => LocalizationManager.GetName(challenge.id));
    }

    protected override void OnStart()
    {
        var inChallenge = TryGetActiveChallenge(out _);
        ActiveChallengePanel?.Active = inChallenge;
        UpdateChallengePanelChallengeLabel();
        AbandonChallengeButton?.OnAction += () =>
            PrestigeManager.Instance.Death(deathByFinalChance: false, giveJP: false);
        // Stands above the once-only check below, so it is applied at each start in hard mode.
        if (IsCurrentChallenge(ChallengeIds.HardMode))
            Player.Instance.Scratching.LuckReduction++;

        var run = SaveData.Current.layerOne;
        if (run.initializedChallenge)
            return;
        // Kept in the save, so that loading the same run again neither repeats the rewards nor
        // takes out the loans twice.
        run.initializedChallenge = true;
        // Rewards go only to runs without a challenge; a handicapped run starts without them.
        if (!inChallenge)
            SaveData.Current.completedChallenges.ForEach(GiveReward);
        else if (IsCurrentChallenge(ChallengeIds.HardMode))
            foreach (var loan in new[] { LoanIds.IncomeReduction, LoanIds.TicketPriceIncrease, LoanIds.WrongDelivery })
                LoanPanel.Current?.ActivateLoan(loan, HardModeSeverity, GoogleSheetsImporter.ParseDouble("999.99T"));
    }

    static void GiveReward(string challengeId)
    {
        if (challengeId == ChallengeIds.ZeroWaste)
        {
            Fan.Current?.Object.Active = true;
            PerkManager.Instance.SetUpgradeStartingCount(UpgradeIds.Fan, 1);
        }
        else if (challengeId == ChallengeIds.HardMode)
            PerkManager.TopUpMoney();
    }
}
