/*
 * Runs a phone that is either ringing or quiet. StartCall stores what answering should do and
 * starts a looping sequence of lift, shake and fall; PickupCall stops the loop, hides the handset
 * and runs the stored callback, and PutPhoneBack or HangUp shows the handset again. OnUpdate turns
 * the space key and clicks into an answer while it rings, and a click into a plea for help while
 * it is quiet. OnCreate has to come before any ring, because starting and stopping restore the
 * position, volume and sorting order it records.
 */
namespace Silverdust.Game;

/// <summary>The desk phone: it rings, is answered, and can be tried for help by a player who is broke.</summary>
public sealed class Phone : SingletonBehaviour<Phone>
{
    /// <summary>
    /// Marks the shaking tween, so that StopShaking can end it by this id.
    /// </summary>
    const string Shake = "shake";

    Sequence? ringLoop;
    Vector2 startPos;
    float startVolume;
    int restingOrder;
    Action? currentCallback;

    public required SceneObject Handset { get; init; }
    public required BoxCollider Collider { get; init; }
    public required AudioSource RingingSoundSource { get; init; }

    /// <summary>Switched on while it rings.</summary>
    public required SceneObject RingingSign { get; init; }

    /// <summary>Where it is drawn while it rings, so that nothing on the table hides it.</summary>
    public required int RingingSortingOrder { get; init; }
    public float RingDuration { get; init; } = 1;
    public float PauseDuration { get; init; } = 1;
    public float VolumeFadeDuration { get; init; } = 0.25f;
    public float LiftHeight { get; init; } = 0.5f;
    public float LiftUpTime { get; init; } = 0.2f;
    public float FallDownTime { get; init; } = 0.25f;
    public float ShakeAngle { get; init; } = 15;
    public float ShakeDuration { get; init; } = 0.1f;

    public bool IsRinging { get; private set; }

    /// <summary>Raised at each burst of the bell.</summary>
    public Action? OnRing { get; set; }

    /// <param name="callback">What answering does.</param>
    public void StartCall(Action? callback)
    {
        // A call that arrives during the ringing replaces the callback of the one before, which is
        // then not run; the ring goes on unbroken.
        currentCallback = callback;
        if (!IsRinging)
            StartRinging();
    }

    public void PickupCall()
    {
        if (!IsRinging)
            return;
        AudioManager.Current?.PlaySound(SoundIds.PhonePickup);
        // The ringing ends before the callback runs, so a StartCall made from inside it finds
        // IsRinging false and begins a new ring.
        ForceStopRinging();
        Handset.Active = false;
        // Taken out and cleared first, or a new call started by the answer would have its own
        // callback wiped.
        var answer = currentCallback;
        currentCallback = null;
        answer?.Invoke();
    }

    public void ForceStopRinging()
    {
        // Lets HangUp call this at any time. The stored callback stays, but PickupCall ignores it
        // while quiet and the next StartCall overwrites it.
        if (!IsRinging)
            return;
        RingingSoundSource.FadeTo(0, VolumeFadeDuration);
        ringLoop?.Kill();
        StopShaking();
        // The loop may have been cut off in mid-lift, so the handset is put back by hand.
        Handset.LocalPosition = startPos;
        SetRinging(false);
    }

    public void PutPhoneBack()
    {
        AudioManager.Current?.PlaySound(SoundIds.PhonePutDown);
        Handset.Active = true;
    }

    /// <summary>Silently back to rest, whether it was ringing or answered.</summary>
    public void HangUp()
    {
        ForceStopRinging();
        Handset.Active = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startPos = Handset.LocalPosition;
        startVolume = RingingSoundSource.Volume;
        restingOrder = Object.SortingOrder;
    }

    protected override void OnUpdate()
    {
        if (PrestigeManager.Current is { IsDying: true })
            return;
        var player = Player.Instance;
        if (IsRinging && !player.PanelOverlayActive && Input.WasPressed(Key.Space))
            PickupCall();
        if (!WasClicked(player))
            return;
        // A ringing phone is answered at once; a quiet one responds only between dialogues, before
        // the ending, and once the money trouble call has been played.
        if (IsRinging)
            PickupCall();
        else if (
            !DialogueManager.Instance.IsActive
            && !player.HasEndingStarted
            && DialogueManager.WasPlayed(CallIds.MoneyTrouble)
        )
            AskForHelp(player);
    }

    /// <summary>
    /// Refuses a player who is not broke, then one who already has a loan ticket, and only
    /// otherwise hands out a loan.
    /// </summary>
    static void AskForHelp(Player player)
    {
        if (!player.IsBroke)
            DialogueManager.Instance.QueueDialogue(CallIds.NotBankrupt);
        // Also one that is still sliding back onto the table after a restart.
        else if (player.ItemsWithUnspawned.Any(item => item.Id == TicketIds.Loan))
            DialogueManager.Instance.QueueDialogue(CallIds.TooManyLoans);
        else
            player.SpawnLoanWithDialogue();
    }

    // A wide ticket can reach over the phone, and a stroke that starts there is meant for the ticket.
    bool WasClicked(Player player) =>
        PlayerInputHelper.WasTablePressedThisFrame
        && Collider.Contains(player.MouseWorldPos)
        && player.Scratching.CurrentTicket.OrNull()?.BoundsCol.Contains(player.MouseWorldPos) != true;

    void StartRinging()
    {
        SetRinging(true);
        Handset.Active = true;
        // A fade begun by ForceStopRinging may still be running and would drag the restored volume
        // back to 0.
        RingingSoundSource.KillTweens();
        RingingSoundSource.Volume = startVolume;
        // With the default times one round takes 0.2 + 1 + 0.25 + 1 = 2.45 seconds, and the
        // handset shakes for the first 1.45 of them.
        ringLoop = new Sequence(this)
            .Call(Ring)
            .Then(() => Handset.LocalMoveYTo(startPos.Y + LiftHeight, LiftUpTime))
            .Pause(RingDuration)
            .Then(() => Handset.LocalMoveYTo(startPos.Y, FallDownTime).Ease(Easing.InQuad))
            .Call(StopShaking)
            .Pause(PauseDuration)
            .Play(Tween.Forever);
    }

    void SetRinging(bool isRinging)
    {
        IsRinging = RingingSign.Active = isRinging;
        Object.SortingOrder = isRinging ? RingingSortingOrder : restingOrder;
    }

    void Ring()
    {
        RingingSoundSource.Play();
        HapticsManager.Current?.PlayHaptic(HapticsManager.Ringing);
        // Starting at -15 degrees and swinging to 15 and back, by default, keeps the shake centred
        // on the upright position.
        Handset.LocalRotation = -ShakeAngle;
        Handset
            .RotateTo(ShakeAngle, ShakeDuration)
            .Ease(Easing.InOutSine)
            .Loops(Tween.Forever, backAndForth: true)
            .Id(Shake);
        OnRing?.Invoke();
    }

    void StopShaking()
    {
        // The tween goes first, as it would otherwise overwrite the reset rotation.
        Handset.KillTweens(Shake);
        Handset.LocalRotation = 0;
    }
}
