namespace Silverdust.Game;

/// <summary>A call that waits its turn.</summary>
public readonly record struct DialogueInfo(string Id, bool PlayOnce, bool AutoPickupPhone, Action? Callback);

/// <summary>How one of the callers looks and sounds.</summary>
public sealed record Caller(IReadOnlyList<AudioClip> Voices, Color Color, Sprite Background, Sprite Portrait);

/// <summary>Queues phone calls, rings for one at a time, and steps through its lines.</summary>
public sealed class DialogueManager : SingletonBehaviour<DialogueManager>
{
    const string BlueVoice = "blue";

    readonly List<DialogueInfo> dialogueQueue = [];
    Action? currentCallback;
    int lineIndex;
    double lastDialogueTime = double.NegativeInfinity;
    float nextLineCooldown;

    public required SlidingPanel Panel { get; init; }
    public required Phone Phone { get; init; }
    public required Label DialogueLabel { get; init; }
    public required Image BgImage { get; init; }
    public required Image SpeechBubble { get; init; }
    public required Image Portrait { get; init; }
    public required Caller Red { get; init; }
    public required Caller Blue { get; init; }
    public required AudioSource DialogueAudioSource { get; init; }
    public float SequentialDialogueDelay { get; init; } = 5;
    public float ShowNextLineCooldownDuration { get; init; } = 0.2f;
    public float PortraitBounceScale { get; init; } = 0.08f;
    public float PortraitBounceDuration { get; init; } = 0.4f;

    /// <summary>The call that is ringing or being heard.</summary>
    public DialogueData? CurrentDialogue { get; private set; }
    public bool HasWaitingCalls => dialogueQueue.Count > 0;

    /// <summary>Whether the box is on screen, which it still is while it slides away.</summary>
    public bool IsActive => Panel.Panel.Active;

    /// <summary>Whether a call has ever been heard to its end.</summary>
    public static bool WasPlayed(string id) => SaveData.Current.dialoguesPlayed.Contains(id);

    /// <summary>Does nothing when that call is already waiting.</summary>
    /// <param name="callback">Runs when the call ends, or when its turn comes and it is skipped.</param>
    public void QueueDialogue(string id, bool playOnce = false, Action? callback = null, bool autoPickupPhone = false)
    {
        if (dialogueQueue.Exists(waiting => waiting.Id == id))
            return;
        Log.Info("Add Dialogue");
        dialogueQueue.Add(new(id, playOnce, autoPickupPhone, callback));
    }

    /// <summary>Ends the current call and forgets the waiting ones. The next one queued starts at once.</summary>
    public void ClearQueue(bool clearCallback)
    {
        if (clearCallback)
            currentCallback = null;
        Phone.HangUp();
        EndCall();
        dialogueQueue.Clear();
        ResetDialogueCooldown();
    }

    /// <summary>Drops the current call without running its callback.</summary>
    public void CancelCurrentPhoneCall()
    {
        CurrentDialogue = null;
        currentCallback = null;
        Phone.HangUp();
        HideBox();
    }

    public void ResetDialogueCooldown() => lastDialogueTime = -SequentialDialogueDelay;

    public void PlayDialogueSound(string? voice)
    {
        var caller = voice == BlueVoice ? Blue : Red;
        BgImage.Sprite = caller.Background;
        SpeechBubble.Color = caller.Color;
        Portrait.Sprite = caller.Portrait;
        Portrait.Object.Bounce(PortraitBounceScale, PortraitBounceDuration);
        DialogueAudioSource.Clip = caller.Voices[0];
        DialogueAudioSource.Play();
    }

    protected override void OnUpdate()
    {
        if (
            CurrentDialogue is null
            && dialogueQueue is [var next, ..]
            && Time.SinceSceneLoad - lastDialogueTime >= SequentialDialogueDelay
        )
        {
            dialogueQueue.RemoveAt(0);
            Log.Info(next.Id);
            PlayDialogue(next);
        }
        if (CurrentDialogue?.id == CallIds.TotalBankruptcy && !Player.Instance.IsRuined)
            CancelCurrentPhoneCall();

        // Clicks on a menu that has stopped the game are not meant for the caller.
        if (!Panel.IsShown || Time.Scale == 0)
            return;
        if (Input.WasPointerPressed && nextLineCooldown <= 0)
        {
            Log.Info("pressed:True");
            ShowNextLine();
        }
        if (nextLineCooldown > 0)
            nextLineCooldown -= Time.Delta;
    }

    void PlayDialogue(DialogueInfo info)
    {
        if (info.PlayOnce && WasPlayed(info.Id))
        {
            Log.Info($"Skipping dialogue: {info.Id}");
            info.Callback?.Invoke();
            return;
        }
        CurrentDialogue = StaticData.Instance.GetDialogueData(info.Id);
        if (CurrentDialogue is null)
        {
            Log.Info("currentDialogue is null");
            info.Callback?.Invoke();
            return;
        }
        lineIndex = -1;
        currentCallback = info.Callback;
        Phone.StartCall(Answer);
        if (info.AutoPickupPhone)
            Phone.PickupCall();
    }

    void Answer()
    {
        // The box comes first, so that a call without lines can close it again.
        Panel.Show();
        ShowNextLine();
    }

    void ShowNextLine()
    {
        if (CurrentDialogue is not { } call)
            return;
        nextLineCooldown = ShowNextLineCooldownDuration;
        if (++lineIndex < call.lines.Length)
        {
            var line = call.lines[lineIndex];
            PlayDialogueSound(line.voice);
            DialogueLabel.Bind(() => line.GetLine(Localization.SelectedLocale) ?? "");
            return;
        }
        Phone.PutPhoneBack();
        if (!WasPlayed(call.id))
            SaveData.Current.dialoguesPlayed.Add(call.id);
        EndCall();
    }

    void EndCall()
    {
        HideBox();
        // All is settled before the callback, which may well clear the queue or add to it.
        var callback = currentCallback;
        currentCallback = null;
        CurrentDialogue = null;
        lastDialogueTime = Time.SinceSceneLoad;
        callback?.Invoke();
        if (!HasWaitingCalls)
            ResetDialogueCooldown();
    }

    void HideBox()
    {
        DialogueAudioSource.Stop();
        if (Panel.IsShown)
            Panel.Hide();
    }
}
