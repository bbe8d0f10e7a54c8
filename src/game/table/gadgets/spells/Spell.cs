/*
 * Casts a spell on the ticket being scratched and makes it wait before the next cast. TryUse is
 * the way in for the button and for the spell book's key: it asks TryCast, and starts the cooldown
 * only if that succeeded. The cooldown does not run by itself; the book calls TickCooldown, which
 * also updates the bar and the button.
 */
namespace Silverdust.Game;

public enum SpellType
{
    InstantScratch,
}

/// <summary>One button of the spell book, with its cooldown.</summary>
public sealed class Spell : Component
{
    /// <summary>
    /// Seconds left at normal speed; 0 or less means ready, so a new spell starts ready.
    /// </summary>
    float currentCooldownTime;

    public required Button Button { get; init; }
    public required ProgressBar CooldownBar { get; init; }

    /// <summary>A glint that sweeps across when the spell is ready again.</summary>
    public required SceneObject Highlight { get; init; }
    public Vector2 HighlightStart { get; init; }
    public Vector2 HighlightEnd { get; init; }
    public float HighlightDuration { get; init; }
    public ParticleEffect? EffectParticles { get; init; }
    public float CooldownDuration { get; init; } = 10;
    public SpellType Type { get; init; }

    public float Cooldown => CooldownDuration;

    public float CooldownRemaining
    {
        get => currentCooldownTime;
        set => currentCooldownTime = MathF.Max(0, value);
    }

    public void TryUse()
    {
        if (TryCast())
            currentCooldownTime = CooldownDuration;
    }

    public bool TryCast()
    {
        if (currentCooldownTime > 0 || Type != SpellType.InstantScratch)
            return false;
        // No ticket, a destroyed one or one already scratched clear makes the cast fail, and so
        // costs no cooldown.
        if (Player.Instance.Scratching.CurrentTicket is not { IsAlive: true, AllScratched: false } ticket)
            return false;
        ticket.Scratch();
        EffectParticles?.Object.Position = ticket.Object.Position;
        EffectParticles?.Play();
        AudioManager.Instance.PlaySound(SoundIds.Spell);
        AchievementManager.Current?.TriggerAchievement(AchievementIds.Wizard);
        return true;
    }

    public void TickCooldown(float rechargeMult)
    {
        // Leaving early once ready keeps the highlight from starting over every frame.
        if (currentCooldownTime <= 0)
            return;
        // Magic loves an egg timer: with the book's own factor, it counts three times over.
        var hurry = EggTimer.CurrentMultiplier;
        // With an egg timer at 2 the book passes 2, and 2 * 2 * 2 = 8, so a cooldown of 10 takes
        // 1.25 seconds. A negative rechargeMult counts as 0 and cannot lengthen the wait.
        currentCooldownTime -= MathF.Max(0, rechargeMult) * hurry * hurry * Time.Delta;
        // With 2.5 of 10 seconds left the bar stands at 0.75.
        CooldownBar.Current = 1 - currentCooldownTime / CooldownDuration;
        Button.Interactable = currentCooldownTime <= 0;
        if (Button.Interactable)
            ShowHighlight();
    }

    public void ShowHighlight()
    {
        // A sweep still under way is ended first, or it would go on moving the glint after its
        // return to the start.
        Highlight.KillTweens(complete: true);
        Highlight.At(HighlightStart).LocalMoveTo(HighlightEnd, HighlightDuration);
    }

    protected override void OnStart()
    {
        Button.Clicked += TryUse;
        Highlight.At(HighlightStart);
        CooldownBar.Current = 1;
    }
}
