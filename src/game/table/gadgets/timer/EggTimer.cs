/*
 * Holds a charge that clicks add to and real time drains, and gives a speed multiplier while any
 * is left. Gadgets read CurrentMultiplier each time they need it, so nothing has to be told when
 * the timer starts or ends. OnUpdate winds, drains and then compares with the last frame's charge,
 * in that order, to ring once as it reaches 0.
 */
namespace Silverdust.Game;

/// <summary>Wound up by clicks, it hurries the other gadgets along until it rings.</summary>
public sealed class EggTimer : SingletonBehaviour<EggTimer>
{
    /// <summary>
    /// Marks the shaking tween, so that StopShaking can end it by name and leave the jump alone.
    /// </summary>
    const string Shake = "shake";

    float previousChargeLeft;
    /// <summary>
    /// The resting place of Body, taken once; the jump is measured from it, so a ring cut short
    /// cannot make the next one start higher.
    /// </summary>
    Vector2 startPos;
    Sequence? ring;

    /// <summary>What jumps and shakes.</summary>
    public required SceneObject Body { get; init; }
    public required BoxCollider BoxCollider2D { get; init; }
    public required ProgressBar BatteryBar { get; init; }
    public float StartingBatteryCapacity { get; init; } = 30;
    public float StartingBatteryChargePerClick { get; init; } = 1.5f;
    public float BaseMultiplier { get; init; } = 2;
    public float BatteryCapacityMult { get; set; } = 1;
    public float BatteryChargeMult { get; set; } = 1;
    public float MultMultiplier { get; set; } = 1;
    public float RingStartDelay { get; init; } = 1;
    public float LiftHeight { get; init; } = 0.5f;
    public float LiftUpTime { get; init; } = 0.2f;
    public float FallDownTime { get; init; } = 0.25f;
    public float ShakeAngle { get; init; } = 15;
    public float ShakeDuration { get; init; } = 0.1f;
    /// <summary>
    /// Called on every winding click, after the charge has risen, even if it was already full.
    /// </summary>
    public Action? OnWound { get; set; }

    /// <summary>What the other gadgets multiply their speed by; 1 without a timer.</summary>
    public static float CurrentMultiplier => Current?.Multiplier ?? 1;

    public float BatteryCapacity => StartingBatteryCapacity * BatteryCapacityMult;
    public float BatteryChargePerClick => StartingBatteryChargePerClick * BatteryChargeMult;
    /// <summary>
    /// Never below 1, so the timer cannot slow a gadget: 2 * 1.5 gives 3, but 2 * 0.25 = 0.5
    /// becomes 1. Saved charge has no effect while the object is inactive.
    /// </summary>
    public float Multiplier => Object.Active && ChargeLeft > 0 ? MathF.Max(1, BaseMultiplier * MultMultiplier) : 1;
    public float TimeScale => Multiplier;
    /// <summary>
    /// The upgrade factor, not seconds; those are in BatteryCapacity.
    /// </summary>
    public float Capacity => BatteryCapacityMult;
    public float ChargeSpeed => BatteryChargeMult;
    public float WarpSpeed => MultMultiplier;

    /// <summary>In real seconds: it runs down behind the pause menu too.</summary>
    public float ChargeLeft
    {
        get => SaveData.Current.layerOne.eggTimerChargeLeft;
        set => SaveData.Current.layerOne.eggTimerChargeLeft = value;
    }

    public bool IsMouseOverlapping() => Player.Instance.IsPointingAt(BoxCollider2D);

    public void PlayRingAnimation()
    {
        // The shake loops forever as a tween of its own, so a ring cut short needs both: the
        // sequence killed and the shaking stopped.
        ring?.Kill();
        StopShaking();
        ring = new Sequence(this)
            .Call(() =>
                Body.RotateTo(ShakeAngle, ShakeDuration)
                    .Ease(Easing.InOutSine)
                    .Loops(Tween.Forever, backAndForth: true)
                    .Id(Shake)
            )
            .Then(() => Body.LocalMoveYTo(startPos.Y + LiftHeight, LiftUpTime).Ease(Easing.OutQuad))
            .Pause(RingStartDelay)
            .Then(() => Body.LocalMoveYTo(startPos.Y, FallDownTime).Ease(Easing.InBack))
            .Call(StopShaking)
            .Play();
    }

    protected override void OnStart()
    {
        Object.Active = false;
        startPos = Body.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (PlayerInputHelper.WasTablePressedThisFrame && IsMouseOverlapping())
        {
            // Only a hand winds it: charge left from before the game opened goes on running quietly.
            if (ChargeLeft == 0)
                AudioManager.Instance.PlaySound(SoundIds.EggTimerWindUp);
            // A click on a nearly full timer is cut at the capacity: 29.5 + 1.5 gives 30, not 31.
            ChargeLeft = MathF.Min(ChargeLeft + BatteryChargePerClick, BatteryCapacity);
            OnWound?.Invoke();
        }
        ChargeLeft = MathF.Max(0, ChargeLeft - Time.RealDelta);
        // The floor above makes the charge land on exactly 0, so this test is reliable. Needing a
        // charge the frame before keeps an empty timer silent, also on the first frame.
        if (ChargeLeft == 0 && previousChargeLeft > 0)
        {
            AudioManager.Instance.PlaySound(SoundIds.EggTimerRinging);
            PlayRingAnimation();
        }
        // Stored only after the test above, which would otherwise compare the charge with itself
        // and never ring.
        previousChargeLeft = ChargeLeft;
        BatteryBar.Current = ChargeLeft / BatteryCapacity;
    }

    void StopShaking()
    {
        Body.KillTweens(Shake);
        // Killing the tween may leave Body at any angle up to ShakeAngle, so it is set upright
        // here.
        Body.LocalRotation = 0;
    }
}
