/*
 * Builds the egg, its factor label and its charge bar, and gives the EggTimer component the parts
 * it needs. Two watchers read the timer back: one writes the factor, the other tilts the shell as
 * each second passes. Winding plays the ratchet sound through OnWound.
 */
using System.Globalization;
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The egg timer, with its charge, and the factor that it gives while it ticks.</summary>
public static class EggTimerBuilder
{
    public static void Build(GameSceneParts scene)
    {
        var root = GadgetsBuilder.Place(
            scene,
            "Egg timer",
            TablePlan.EggTimer,
            new(84, 116),
            out var area,
            out var body
        );
        var factor = Label(22, Gold, out var factorLabel).Outlined().At(48, 42);
        var shell = Prop("Egg_Body");
        // The ticks turn the shell inside the egg, and the timer is given the egg, so killing the
        // shell's tweens leaves the timer's own movement alone.
        body.With(Prop("Egg_Shadow"), new SceneObject("Egg").With(shell).As(out var egg));
        // The bar has to exist before the timer that takes it, so its reading goes through
        // Instance when it is called.
        root.With(
            WorldCanvas()
                .With(
                    GadgetsBuilder.Charge(Gold, () => EggTimer.Instance.ChargeLeft, out var charge).At(0, -70),
                    factor
                )
        );

        var timer = root.Add(
            new EggTimer
            {
                Body = egg,
                BoxCollider2D = area,
                BatteryBar = charge,
                LiftHeight = 0.3f,
            }
        );
        var ratchet = root.Voice(SoundIds.EggTimerTick);
        root.Watching(
                () => timer.Multiplier,
                value => factorLabel.Text = value > 1 ? "×" + value.ToString("0.#", CultureInfo.InvariantCulture) : ""
            )
            .Watching(
                () => (int)MathF.Ceiling(timer.ChargeLeft),
                left =>
                {
                    // The previous tilt is stopped so that two do not pull at once. Odd seconds
                    // lean to 4 degrees and even ones to -4: 4.2 seconds left counts as 5 and
                    // gives 4, then 3.9 counts as 4 and gives -4. Zero stands upright.
                    shell.KillTweens();
                    shell.RotateTo(left == 0 ? 0 : left % 2 * 8 - 4, 0.15f).Ease(Easing.OutBack);
                }
            );
        timer.OnWound += ratchet.Play;
        GadgetsBuilder.GiveManners(
            scene,
            body,
            timer.IsMouseOverlapping,
            new(8, 78),
            () => "timer_hint",
            UpgradeIds.TimerCapacity,
            UpgradeIds.TimerCharge,
            UpgradeIds.WarpSpeed
        );
    }
}
