/*
 * Leads the player through ScratchingSlots one at a time. UpdateSlot enables a slot and listens
 * for its end; OnSlotScratched then either sends a shockwave and readies the next slot after a
 * delay, or, after the last, resets the hand and cursor and schedules the credits. Meanwhile
 * UpdateLastCard, run while IsScratchingLastCard holds, drives the horizon, the shaking and the
 * particles.
 */
namespace Silverdust.Game;

// The last card, scratched layer after layer down to the horizon. Dormant: no run leads to it.
public sealed partial class EndingManager
{
    /// <summary>
    /// Picks both the slot and its cursor icons. It moves on as soon as a slot is done, while
    /// CurrentSlot follows only after EnableNextSlotDelay.
    /// </summary>
    int currentSlotIndex;

    public required Graphic Horizon { get; init; }
    public required IReadOnlyList<SymbolSlot> ScratchingSlots { get; init; }
    public IReadOnlyList<Sprite>? CursorIcons { get; init; }
    public IReadOnlyList<Sprite>? CursorIconsPressed { get; init; }
    public SceneObject? FinalChanceBaked { get; init; }
    public required ParticleEffect ScratchParticles { get; init; }
    public required ParticleEffect ShockwaveParticles { get; init; }
    public required IReadOnlyList<SmoothShake> ShakingObjects { get; init; }
    public float HorizonFadeStartScratchRatio { get; init; } = 0.75f;
    public float HorizonMinAlphaBeforeFullyScratched { get; init; } = 0.2f;
    public float HorizonFinalFadeDuration { get; init; } = 0.2f;
    public float EnableNextSlotDelay { get; init; } = 1;

    public bool IsEnding { get; set; }
    public bool DisableScratching { get; private set; }
    public SymbolSlot? CurrentSlot { get; private set; }

    /// <summary>Whether the hand is at work on the last card, which is no ticket.</summary>
    public bool IsScratchingLastCard => IsEnding && CurrentSlot is not null && !DisableScratching;

    static Vector2 ScratchPosition => Player.Current?.Scratching.CurrentScratchWorldPos ?? default;

    public void UpdateSlot(SymbolSlot slot)
    {
        slot.Object.Active = true;
        CurrentSlot = slot;
        slot.OnScratched += OnSlotScratched;
        slot.Enabled = true;
    }

    void UpdateLastCard()
    {
        var player = Player.Instance;
        var isScratching = player.IsScratchInputActive;
        player.SetState(PlayerState.Scratching);
        if (CurrentSlot == ScratchingSlots[^1])
        {
            // With the defaults, a scratched share below 0.75 gives a negative t and a hidden
            // horizon. At 0.75 it appears with alpha 1, at 0.875 t is 0.5 and alpha 0.6, and at 1
            // alpha is down to 0.2.
            var t = (CurrentSlot.ScratchPercentage - HorizonFadeStartScratchRatio) / (1 - HorizonFadeStartScratchRatio);
            Horizon.Alpha = t < 0 ? 0 : float.Lerp(1, HorizonMinAlphaBeforeFullyScratched, Maths.Clamp01(t));
            Shake(isScratching ? 1 : 0);
        }
        if (!ScratchParticles.Object.Active)
            return;
        ScratchParticles.Object.Position = ScratchPosition;
        if (isScratching)
            ScratchParticles.Play();
        else
            ScratchParticles.Stop();
    }

    void OnSlotScratched(SymbolSlot slot)
    {
        // Each slot reports to this handler once per UpdateSlot, so a finished slot cannot advance
        // the index again.
        slot.OnScratched -= OnSlotScratched;
        if (slot != ScratchingSlots[^1])
        {
            DoShockwave();
            InitNextSlot();
            return;
        }
        Horizon.FadeTo(HorizonMinAlphaBeforeFullyScratched, HorizonFinalFadeDuration);
        MusicManager.Instance.FadeOutMusic(0);
        AudioManager.Instance.PlaySound(SoundIds.BubblePop);
        ResetCursorAndScratching();
        // Together with DisableScratching this ends the calls to UpdateLastCard, which would
        // otherwise put the player back into the scratching state just left.
        CurrentSlot = null;
        After(StartCreditsDelay, DoStartCredits);
    }

    void InitNextSlot()
    {
        currentSlotIndex++;
        UpdateCursor();
        // The index is read when the delay is over, not when it is scheduled.
        After(EnableNextSlotDelay, () => UpdateSlot(ScratchingSlots[currentSlotIndex]));
    }

    void UpdateCursor()
    {
        var cursor = CursorManager.Instance;
        // A missing list or an index past its end gives null, and the override is used only if
        // both icons are there.
        cursor.OverrideCursorIcon = CursorIcons?.ElementAtOrDefault(currentSlotIndex);
        cursor.OverrideCursorIconPressed = CursorIconsPressed?.ElementAtOrDefault(currentSlotIndex);
        cursor.UseOverrideCursorIcons = cursor is { OverrideCursorIcon: not null, OverrideCursorIconPressed: not null };
        cursor.UpdateCursorImage();
    }

    void ResetCursorAndScratching()
    {
        Player.Instance.SetState(PlayerState.HoveringItems);
        DisableScratching = true;
        CursorManager.Instance.UseOverrideCursorIcons = false;
        ScratchParticles.Stop();
        // Nothing calls UpdateLastCard after this to lower the strength, so the shaking is told to
        // die down here.
        Shake(0);
    }

    void DoShockwave()
    {
        ShockwaveParticles.Object.Position = ScratchPosition;
        ShockwaveParticles.Play();
        AudioManager.Instance.PlaySound(SoundIds.Shockwave);
    }

    void Shake(float strength)
    {
        for (var i = 0; i < ShakingObjects.Count; i++)
            ShakingObjects[i].TargetStrength = strength;
    }
}
