namespace Silverdust.Game;

// The ending for a player who waits an hour for the caller to come in person. Dormant, like the last card.
public sealed partial class EndingManager
{
    float elapsedWaitingForPhoneGuyTime;

    public required IReadOnlyList<SceneObject> ObjectsToDisable { get; init; }
    public required Graphic DoorLightOverlay { get; init; }
    public required Graphic Blackscreen { get; init; }
    public required AudioClip DoorOpenSound { get; init; }
    public required AudioClip KnockOutSound { get; init; }
    public required float PostDoorOpenDelay { get; init; }
    public required float PostKnockoutDelay { get; init; }
    public float SecondEndingWaitDurationSeconds { get; init; } = 3600;

    public bool IsWaitingForPhoneGuy { get; set; }

    public void UpdateSecondEnding()
    {
        if (!IsWaitingForPhoneGuy)
            return;
        elapsedWaitingForPhoneGuyTime += Time.Delta;
        if (elapsedWaitingForPhoneGuyTime < SecondEndingWaitDurationSeconds)
            return;
        IsWaitingForPhoneGuy = false;
        StartSecondEnding();
    }

    public void StartSecondEnding() => StartRoutine(Visit());

    /// <summary>Taking the prize ends the wait, and the game in the usual way.</summary>
    public void OnTicketCashedOut(Ticket ticket, double amount, bool isUserAction)
    {
        if (!ticket.IsSuperJackpot || amount < 0)
            return;
        IsWaitingForPhoneGuy = false;
        MusicManager.Instance.StartMusic(MusicType.FinalChance);
        DoShockwave();
        GlobalEvents.Instance.OnTicketCashedOut -= OnTicketCashedOut;
        StartEnding();
    }

    IEnumerator Visit()
    {
        IsEnding = true;
        AudioManager.Instance.PlaySound(DoorOpenSound);
        yield return Wait.Seconds((float)DoorOpenSound.Length);
        DoorLightOverlay.Alpha = 1;
        ShowTable(false);
        yield return Wait.Seconds((float)DoorOpenSound.Length + PostDoorOpenDelay);
        AudioManager.Instance.PlaySound(KnockOutSound);
        yield return Wait.Seconds(PostKnockoutDelay);
        Blackscreen.Alpha = 1;
        // Earned before the death saves, and shown when its fade is over. The knock-out was its sound.
        var prestige = PrestigeManager.Instance;
        AchievementManager.Current?.TriggerAchievement(AchievementIds.FaithfulServant, prestige.Vignette.FadeDuration);
        prestige.Death(deathByFinalChance: true, giveJP: true, disableDeathSound: true);
    }

    void ShowTable(bool isShown)
    {
        foreach (var each in ObjectsToDisable)
            each.Active = isShown;
    }
}
