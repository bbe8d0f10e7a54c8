/*
 * Keeps the cooldowns of its spells running and shows its panel only while it is of use. OnUpdate
 * first ticks each spell, then shows or hides the panel, then lets the key cast.
 */
namespace Silverdust.Game;

/// <summary>Recharges the spells, and offers them while a ticket is being scratched by hand.</summary>
public sealed class SpellBook : SingletonBehaviour<SpellBook>
{
    List<Spell> spells = [];

    public required AnimatedUIPanel AnimatedPanel { get; init; }
    public float RechargeSpeedMult { get; set; } = 1;
    public bool IsUnlocked { get; set; }

    public float ChargeSpeed => RechargeSpeedMult;
    public float RechargeMult => RechargeSpeedMult * EggTimer.CurrentMultiplier;

    public void Show() => AnimatedPanel.Show();

    public void Hide() => AnimatedPanel.Hide();

    public bool IsManualScratchingNow() =>
        Player.Instance
            is { State: PlayerState.Scratching, Scratching.CurrentTicket: { IsAlive: true, AutoScratched: false } };

    protected override void OnStart()
    {
        // Gathered once, so a spell added later would not recharge.
        spells = [.. Object.GetAll<Spell>()];
        AnimatedPanel.Hide(instant: true);
    }

    protected override void OnUpdate()
    {
        // Recharging needs only the unlock, so it goes on while the panel is hidden.
        if (IsUnlocked)
            foreach (var spell in spells)
                spell.TickCooldown(RechargeMult);

        var isWanted = IsUnlocked && spells.Count > 0 && IsManualScratchingNow();
        // IsShown is checked so that Show and Hide are called on a change, not every frame.
        if (isWanted && !AnimatedPanel.IsShown)
            Show();
        else if (!isWanted && AnimatedPanel.IsShown)
            Hide();
        // The key casts the first spell; isWanted already includes a count above 0, so the index
        // is valid.
        if (isWanted && PlayerInputHelper.WasSpellButtonPressedThisFrame && !Player.Instance.PanelOverlayActive)
            spells[0].TryUse();
    }
}
