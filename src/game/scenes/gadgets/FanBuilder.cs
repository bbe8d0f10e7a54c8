/*
 * Builds the plain and the electric fan under one body, with a single Fan component driving both
 * animators and the scratch bot. Watchers then keep the battery, stop button and wind in step with
 * the fan's state, and a hum follows it too. Which form is shown is read from the electric form's
 * own Active flag, not stored here.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The fan in both its forms, and its wind.</summary>
public static class FanBuilder
{
    public static void Build(GameSceneParts scene, ScratchBot bot)
    {
        var root = GadgetsBuilder.Place(scene, "Fan", TablePlan.Fan, new(112, 140), out var area, out var body);
        var wind = Wind();
        var controls = WorldCanvas("Battery")
            .With(
                GadgetsBuilder.Charge(Green, () => Fan.Instance.ChargeLeft, out var battery).At(0, -82),
                IconButton(Ui("Pause"), out var stop, Red).Named("Fan stop").Sized(34, 38).At(74, -52)
            );
        body.With(Form("Fan", out var plain), Form("FanElectric", out var electric));
        // The wind has a canvas of its own because the controls are switched off for the plain
        // fan, which must still blow. Its order of -1 puts it behind.
        root.With(controls, WorldCanvas("Wind").Ordered(-1).With(wind.Object));

        var fan = root.Add(
            new Fan
            {
                AutoScratcher = bot,
                BoxCollider2D = area,
                Animators = [plain, electric],
                BatteryBar = battery,
                StopButton = stop,
            }
        );
        scene.Gadgets.With(new SceneObject("Electric fan").With(new ElectricFan { Fan = fan }));

        root.Watching(() => electric.Object.Active, isElectric => controls.Active = isElectric)
            // An open ticket reaches over the button, which must not catch the coin.
            .Watching(() => IsBlowing() && !Player.Instance.IsTicketOpen, canStop => stop.Object.Active = canStop)
            .Watching(
                () => IsBlowing() ? fan.SpeedMult : 0,
                strength =>
                {
                    // The rate follows the strength: a SpeedMult of 2 gives 20, and a still fan
                    // gives 0, so no new gusts appear even though Play is called again.
                    wind.Rate = 10 * strength;
                    wind.Play();
                }
            )
            .Hum(SoundIds.FanLoop, 1, IsBlowing);
        // The plain form is asked about first, since starting and stopping are hints for the
        // electric one alone.
        GadgetsBuilder.GiveManners(
            scene,
            body,
            fan.IsMouseOverlapping,
            new(122, 16),
            () =>
                plain.Object.Active ? "fan_hint"
                : IsBlowing() ? "fan_hint_stop"
                : "fan_hint_start",
            UpgradeIds.FanSpeed,
            UpgradeIds.FanBattery
        );

        // The one test of whether the fan runs. Button, wind, hum and hint all use it, so they
        // change together.
        bool IsBlowing() => fan.AnimatorSpeed > 0;
    }

    /// <summary>
    /// The name selects all the art: "Fan" loads Fan_Stand, Fan_Blades, Fan_Cage and the
    /// Default_Fan animation. The animator sits on the form itself, so its object's Active flag
    /// tells whether this form is shown.
    /// </summary>
    static SceneObject Form(string name, out Animator animator) =>
        new SceneObject(name + " form")
            .With(Prop(name + "_Stand"), Prop(name + "_Blades").At(Units(0, 16)), Prop(name + "_Cage"))
            .Animated(name, out animator);

    /// <summary>
    /// A gust fades in to an alpha of 0.4 over the first fifth of its life and out over the rest,
    /// so one that lives 0.5 seconds is clearest at 0.1.
    /// </summary>
    static ParticleEffect Wind() =>
        new SceneObject("Gusts")
            .At(70, 22)
            .Turned(11)
            .Add(
                new ParticleEffect
                {
                    Sprites = [Assets.Sprite("table", "Fan_Gust")],
                    Area = new(20, 90),
                    Direction = 0,
                    Spread = 22,
                    Speed = (420, 700),
                    Size = (44, 84),
                    Lifetime = (0.5f, 0.9f),
                    AlphaOverLife = new((0, 0), (0.2f, 0.4f), (1, 0)),
                }
            );
}
