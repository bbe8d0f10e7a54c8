namespace Silverdust.Game;

/// <summary>The last act: it brings the soul machine, and lets one final chance in fifty be the winner.</summary>
public sealed partial class EndingManager : SingletonBehaviour<EndingManager>
{
    public required ItemUnlockPopup WinPopup { get; init; }
    public required LocalizedString WinString { get; init; }

    public override int ExecutionOrder => ExecutionOrders.EndingManager;

    public bool CheckSpawnFinalChanceWin() =>
        Rng.Range(0, 100) <= (GameManager.Current is { CheatMode: true } ? 60 : 1);

    /// <summary>The percentage printed on the ticket, which is not the true one.</summary>
    public float GetFinalChanceWinChance() => 1;

    public bool GotAllJackpots(bool superJackpots) => false;

    public void ShowFinalChanceWinPopup() { }

    /// <summary>The run's final chance has been won, and its call and the ending are still to come.</summary>
    public static bool HasWon => SaveData.Current is { isPrestiging: false, layerOne.finalChanceWins: > 0 };

    public void StartEndingDialogue(Ticket superTicket)
    {
        var run = SaveData.Current.layerOne;
        run.finalChanceWins = Amounts.Sum(run.finalChanceWins, 1);
        AchievementManager.Current?.TriggerAchievement(AchievementIds.ScratchFinalChanceWithoutDying);
        CallTheWinner();
    }

    /// <summary>
    /// Ends the run with its JP, and finishes its challenge. The reload waits for the dark, by when they are paid and
    /// saved.
    /// </summary>
    public void StartEnding()
    {
        if (PrestigeManager.Instance.IsDying)
            return;
        ChallengeManager.Instance.CheckChallengeCompleted();
        PrestigeManager.Instance.Death(
            deathByFinalChance: false,
            giveJP: true,
            loadingIn: false,
            afterFadeCallback: SceneManager.Reload
        );
    }

    protected override void OnCreate()
    {
        Object.Active = SaveData.Current.currentAct >= PrestigeManager.MAX_ACT;
        if (Object.Active)
            RegisterAsCurrent();
    }

    protected override void OnStart()
    {
        foreach (var slot in ScratchingSlots)
            slot.Enabled = false;
        FinalChanceBaked?.Active = false;
        PrepareSummary();
        After(
            0,
            () =>
            {
                BringTheMachine();
                // Closed before the call was over, the game rings again with it.
                if (HasWon)
                    CallTheWinner();
            }
        );
    }

    protected override void OnUpdate()
    {
        if (IsScratchingLastCard)
            UpdateLastCard();
    }

    void CallTheWinner()
    {
        WinPopup.Show(null, WinString.GetLocalizedString, 0, null, false);
        MusicManager.Instance.FadeOutMusic(1);
        DialogueManager.Instance.ClearQueue(false);
        DialogueManager.Instance.QueueDialogue(
            CallIds.WinEverything,
            playOnce: false,
            StartEnding,
            autoPickupPhone: true
        );
    }

    static void BringTheMachine()
    {
        if (DialogueManager.WasPlayed(CallIds.TheMachine))
        {
            Log.Info("Machine Unlocked");
            Unlock(showPopup: false);
        }
        else
            DialogueManager.Instance.QueueDialogue(
                CallIds.TheMachine,
                playOnce: false,
                () => Unlock(showPopup: true),
                autoPickupPhone: false
            );

        static void Unlock(bool showPopup) =>
            ProgressionManager.Instance.UnlockShopPanel(
                UpgradeShop.Instance.ShopPanelDict[UpgradeIds.TheMachine],
                showPopup,
                ""
            );
    }
}
