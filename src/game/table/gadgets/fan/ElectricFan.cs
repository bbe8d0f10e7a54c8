namespace Silverdust.Game;

/// <summary>While its object is shown, the fan runs on a battery.</summary>
public sealed class ElectricFan : SingletonBehaviour<ElectricFan>
{
    public required Fan Fan { get; init; }

    protected override void OnEnable() => Fan.SetFanMode(true);

    protected override void OnStart() => Object.Active = PerkManager.Instance.IsActive(PerkType.ElectricFan);

    protected override void OnDisable() => Fan.SetFanMode(false);
}
