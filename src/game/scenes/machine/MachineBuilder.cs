/*
 * Builds the soul machine from three layers, a glow, a body with the eye in its wheel, and a
 * canvas of controls. TheMachine gets the labels, bar, button and sounds, and MachineMoods gets
 * the moving art. MachineMoods reads its state from TheMachine, so both are given the same
 * instance.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The soul machine: an eye in a wheel, two counters, a bar and the button that feeds it.</summary>
public static class MachineBuilder
{
    // The price is set small and magnified, which brings the smaller word before it up to a readable size.
    const float PriceZoom = 1.4f;

    static readonly Color Teal = Color.Hex("#7dffd0");

    public static void Build(GameSceneParts scene)
    {
        // Set at 13 and scaled by 1.4, the label comes out at about 18.
        var price = Label(13, Paper, out var priceLabel).Scaled(PriceZoom);
        // One CanvasGroup covers all the controls, which lets MachineMoods stop the feed button
        // from taking the pointer without touching the button itself.
        var panel = WorldCanvas()
            .With(new CanvasGroup(), out var controls)
            .With(
                Row(1, Picture(Ui("Soul"), 20), Label(17, Teal, out var souls)).At(-64, 8),
                Label(17, Gold, out var mult).At(64, 8),
                Bar(Teal, out var bar, rim: 2).Sized(176, 16).At(0, -16),
                Pressable(Lilac, out var feed, price).Named("Feed").Sized(148, 38).At(0, -46),
                Wisps(out var wisps).At(0, 60)
            );
        // Body and controls are kept apart so that the shudder, which is added to the body, shakes
        // the art and leaves the labels and button still. The eye must stay a direct child of the
        // socket: MachineMoods bounces the eye's parent, and the wheel beside it moves along.
        var body = new SceneObject("Body").With(
            Prop("Machine_Body"),
            new SceneObject("Socket")
                .At(Units(0, 42))
                .With(Prop("Machine_Wheel").As(out var wheel), Prop("Machine_Eye").As(out var eye))
        );
        // Held in a variable because it is both added to the scene object and passed to
        // MachineMoods, which follows its state.
        var machine = new TheMachine
        {
            FeedButton = feed,
            FeedButtonLabel = priceLabel,
            ProgressBar = bar,
            SoulsLabel = souls,
            MoneyMultLabel = mult,
            FeedString = LocalizationManager.GetLocalizedStringReference("machine_feed"),
            MaxedString = LocalizationManager.GetLocalizedStringReference("machine_maxed"),
            FeedSound = Assets.Sound(SoundIds.MachineFeed),
            LevelUpSound = Assets.Sound(SoundIds.MachineLevelUp),
            MachinePoweringUpSound = Assets.Sound(SoundIds.MachinePowerUp),
            MachinePoweringDownSound = Assets.Sound(SoundIds.MachinePowerDown),
        };
        scene.Gadgets.With(
            new SceneObject("The Machine")
                .At(TablePlan.Machine)
                .With(Prop("Machine_Glow", out var glow), body, panel)
                .With(machine)
                .With(
                    new MachineMoods
                    {
                        Machine = machine,
                        Eye = eye,
                        Wheel = wheel,
                        Glow = glow,
                        Shudder = body.Add(new SmoothShake { Speed = 26, StrengthMult = Units(6, 0).X }),
                        Wisps = wisps,
                        Controls = controls,
                    }
                )
        );
    }

    /// <summary>
    /// Set up as a burst of 12 with no steady rate. MachineMoods plays it when the machine's tier
    /// changes.
    /// </summary>
    static SceneObject Wisps(out ParticleEffect wisps) =>
        new SceneObject("Wisps").With(
            new ParticleEffect
            {
                Sprites = [Ui("Soul")],
                Burst = 12,
                Area = new(60, 10),
                Spread = 90,
                Speed = (80, 240),
                Drag = 1.2f,
                Gravity = -50,
                Size = (24, 46),
                Lifetime = (1.2f, 2.2f),
            },
            out wisps
        );
}
