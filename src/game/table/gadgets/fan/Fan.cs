/*
 * Moves tickets toward the scratch bot and hands over those that are close enough. OnUpdate picks
 * one of two modes: the plain fan runs while the mouse is held on it, the electric one is switched
 * by clicks and drains a charge. Both end in Blow, which sets the animation and calls BlowItems.
 * The charge and the paused flag live in the save, while the mode follows the perk and is set
 * through SetFanMode.
 */
namespace Silverdust.Game;

/// <summary>Blows tickets to the scratch bot: while it is held, or by itself on a battery.</summary>
public sealed class Fan : SingletonBehaviour<Fan>
{
    bool electricFanMode;
    /// <summary>
    /// The speed at the end of the last UpdateElectricFan, kept to notice a start or a stop.
    /// </summary>
    float previousAnimatorSpeed;

    public required ScratchBot AutoScratcher { get; init; }
    public required BoxCollider BoxCollider2D { get; init; }

    /// <summary>The plain fan, then the electric one.</summary>
    public required Animator[] Animators { get; init; }
    public required ProgressBar BatteryBar { get; init; }
    public required Button StopButton { get; init; }
    public float BlowSpeed { get; init; } = 2;
    public float PickupDist { get; init; } = 1;
    public float AnimationSpeed { get; init; } = 1.5f;
    public float StartingBatteryCapacity { get; init; } = 30;
    public float StartingBatteryChargePerClick { get; init; } = 1.5f;
    public float BatteryCapacityMult { get; set; } = 1;
    public float BatteryChargeMult { get; set; } = 1;
    public float SpeedMult { get; set; } = 1;

    public float BatteryCapacity => StartingBatteryCapacity * BatteryCapacityMult;
    public float BatteryChargePerClick => StartingBatteryChargePerClick * BatteryChargeMult;
    public float FanSpeed => SpeedMult;
    /// <summary>
    /// The upgrade factor alone, 1 by default; the seconds that remain are in ChargeLeft.
    /// </summary>
    public float Battery => BatteryCapacityMult;
    public float FanBlowSpeed => SpeedMult * BlowSpeed;

    public float ChargeLeft
    {
        get => Run.electricFanChargeLeft;
        set => Run.electricFanChargeLeft = value;
    }

    public float AnimatorSpeed
    {
        get => Animators[0].Speed;
        // Both animators get the speed, so the getter can read either and a change of mode keeps
        // it.
        set => Animators[0].Speed = Animators[1].Speed = value;
    }

    static PrestigeLayerOneData Run => SaveData.Current.layerOne;

    public void SetFanMode(bool electricFan)
    {
        electricFanMode = electricFan;
        Animators[0].Object.Active = !electricFan;
        Animators[1].Object.Active = electricFan;
    }

    public void StartFan()
    {
        // Every start fills the battery whole, whatever was left: 30 with a BatteryCapacityMult of
        // 1.5 gives 45 seconds.
        ChargeLeft = BatteryCapacity;
        Run.fanPaused = false;
        AnimatorSpeed = AnimationSpeed;
    }

    public void StopFan()
    {
        Run.fanPaused = true;
        AnimatorSpeed = 0;
    }

    public bool IsMouseOverlapping() => Player.Instance.IsPointingAt(BoxCollider2D);

    /// <summary>
    /// The pattern also turns away null. With "is not true", a missing mat or a missing collider on
    /// the player counts as not covering the item.
    /// </summary>
    public bool CanBlow(TableItem item) =>
        item is { Object.Active: true, AutoScratched: false, ScratchCol.Enabled: true, Id: var id }
        && (id != TicketIds.DayJob || PerkManager.Instance.IsActive(PerkType.Dishwasher))
        && id != TicketIds.Loan
        && !Ticket.IsSuperJackpotTicket(id)
        && !ProgressionManager.Instance.IsCustomTableItem(id)
        && StickyMat.Current?.ContainsTicket(item.Object.Position) is not true
        && Player.Instance.Object.Get<BoxCollider>()?.Contains(item.Object.Position) is not true;

    public void BlowItems()
    {
        var target = AutoScratcher.Object.Position;
        foreach (var item in Player.Instance.TableItems)
        {
            if (!item.IsAlive || !CanBlow(item))
                continue;
            var way = target - item.Object.Position;
            // Squared lengths spare a square root. Outside PickupDist the item moves by at most
            // the distance left, so a long frame cannot carry it past the bot: at speed 2 and a
            // frame of 0.02 seconds it moves 0.04. Inside, it stays put and is offered to the bot,
            // if that is active.
            if (way.LengthSquared() > PickupDist * PickupDist)
                item.Object.Position += way.Direction() * MathF.Min(FanBlowSpeed * Time.Delta, way.Length());
            else if (AutoScratcher.Object.Active)
                AutoScratcher.TryAddTicket(item);
        }
    }

    public void UpdateNormalFan() =>
        Blow(PlayerInputHelper.IsMousePressed && !Input.WasPressCaughtByUi && IsMouseOverlapping());

    public void UpdateElectricFan()
    {
        if (PlayerInputHelper.WasTablePressedThisFrame && IsMouseOverlapping())
        {
            // A click stops the fan only if it is really running. After the battery ran empty
            // fanPaused is still false, so the charge is tested too, and one click starts it
            // again.
            if (!Run.fanPaused && ChargeLeft > 0)
                StopFan();
            else
                StartFan();
        }
        // Drains by real time, so the game's time scale does not change how long a charge lasts;
        // the floor of 0 keeps the bar from going negative.
        if (!Run.fanPaused)
            ChargeLeft = MathF.Max(0, ChargeLeft - Time.RealDelta);
        BatteryBar.Current = ChargeLeft / BatteryCapacity;
        Blow(!Run.fanPaused && ChargeLeft > 0);

        // Compares two yes-or-no answers, running now and running before, so each sound plays once
        // per change and not every frame.
        if (AnimatorSpeed > 0 != previousAnimatorSpeed > 0)
            AudioManager.Instance.PlaySound(AnimatorSpeed > 0 ? SoundIds.FanStart : SoundIds.FanStop);
        previousAnimatorSpeed = AnimatorSpeed;
    }

    protected override void OnStart()
    {
        Object.Active = false;
        StopButton.Clicked += StopFan;
        SetFanMode(PerkManager.Instance.IsActive(PerkType.ElectricFan));
        // Leaves fanPaused true, so an electric fan waits for a click after a load even when
        // charge was saved.
        StopFan();
    }

    protected override void OnUpdate()
    {
        // Under a panel the electric fan is skipped whole, so its charge holds still; the plain
        // fan just stops turning.
        var isCovered = Player.Instance.PanelOverlayActive;
        if (electricFanMode && !isCovered)
            UpdateElectricFan();
        else if (!isCovered)
            UpdateNormalFan();
        else if (!electricFanMode)
            AnimatorSpeed = 0;
    }

    void Blow(bool running)
    {
        AnimatorSpeed = running ? AnimationSpeed : 0;
        if (running)
            BlowItems();
    }
}
