namespace Silverdust.Game;

// The three ways a run ends: by choice, by the final chance, and by bankruptcy.
public sealed partial class PrestigeManager
{
    const float DarknessAfterBankruptcy = 1.5f;

    public required Vignette Vignette { get; init; }
    public float DeathSoundDelay { get; init; } = 0.4f;
    public float PhoneRingingDelay { get; init; } = 3;
    public float PickupPhoneDelay { get; init; } = 3;
    public float PrestigeMusicDelayOnDeath { get; init; } = 1;

    /// <summary>From the moment a run ends until the scene is loaded again.</summary>
    public bool IsDying { get; private set; }

    public void Death(
        bool deathByFinalChance,
        bool giveJP,
        bool loadingIn = false,
        Action? afterFadeCallback = null,
        bool disableDeathSound = false
    )
    {
        if (IsDying)
            return;
        IsDying = true;
        SaveData.Current.deathByFinalChance = deathByFinalChance;
        if (deathByFinalChance)
            SaveData.Current.deathCount = Amounts.Sum(SaveData.Current.deathCount, 1);
        DialogueManager.Instance.ClearQueue(false);
        if (deathByFinalChance)
        {
            if (afterFadeCallback is null && !disableDeathSound)
                AudioManager.Instance.PlaySoundDelayed(DeathSoundDelay, SoundIds.Death);
            ChallengeManager.Instance.CheckChallengeCompleted();
            GlobalEvents.Instance.OnDeathByFinalChance?.Invoke();
        }
        // A run whose final chance has been won has finished its challenge, however it ends after that.
        else if (EndingManager.HasWon)
            ChallengeManager.Instance.CheckChallengeCompleted();
        // Settled before the fade, or quitting during it would keep the death and not the end of the run.
        CloseRun(giveJP);
        HapticsManager.Current?.PlayHaptic(HapticsManager.Death);
        MusicManager.Instance.FadeOutMusic(deathByFinalChance ? 0.5f : 2);
        MusicManager.Instance.StartMusic(MusicType.Prestige, PrestigeMusicDelayOnDeath);
        Vignette.FadeToBlack(() => AfterFadeToBlack(deathByFinalChance, afterFadeCallback), instant: false);
    }

    public void BankruptcyDeath()
    {
        if (SaveData.Current.prestigeCount >= 1)
        {
            Death(deathByFinalChance: false, giveJP: false);
            return;
        }
        if (IsDying)
            return;
        IsDying = true;
        DialogueManager.Instance.ClearQueue(true);
        StoreFreshRun();
        AudioManager.Instance.PlaySound(SoundIds.Death);
        Vignette.FadeToBlack(() => After(DarknessAfterBankruptcy, RestartThroughWhite), instant: false);
    }

    static void OpenTree() => PrestigePanel.Current?.Show(isPrestige: true, instant: false);

    void AfterFadeToBlack(bool deathByFinalChance, Action? afterFadeCallback)
    {
        afterFadeCallback?.Invoke();
        SaveManager.Instance.SaveWhenStepEnds();
        if (Player.Instance.Scratching.CurrentTicket.OrNull() is { } ticket)
            Player.Instance.DiscardTicket(ticket, wasTrashed: false, isUserAction: true);
        // Nobody could answer a call that came in during the fade.
        DialogueManager.Instance.ClearQueue(true);
        if (deathByFinalChance)
            StartRoutine(PhoneCall());
        else
            OpenTree();
    }

    IEnumerator PhoneCall()
    {
        yield return Wait.Seconds(PhoneRingingDelay);
        var dialogue = DialogueManager.Instance;
        var hasEnded = false;
        dialogue.ClearQueue(false);
        dialogue.QueueDialogue(
            CallIds.Death(Math.Clamp(SaveData.Current.currentAct, 1, MAX_ACT)),
            playOnce: false,
            EndCall,
            autoPickupPhone: false
        );
        yield return Wait.Seconds(PickupPhoneDelay);
        // The dead cannot answer for themselves, however late it rings.
        yield return Wait.Until(() => hasEnded || dialogue.Phone.IsRinging);
        dialogue.Phone.PickupCall();

        void EndCall()
        {
            hasEnded = true;
            OpenTree();
        }
    }
}
