/*
 * Builds the spell button with its cooldown bar, glint and sparkles, and the pop-up panel that
 * holds it. The button's parts go to the Spell component, while SpellBook gets the AnimatedUIPanel
 * that scales the whole panel in and out.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The spell book, which floats up to the left of a ticket that is being scratched.</summary>
public static class SpellBookBuilder
{
    public static void Build(GameSceneParts scene)
    {
        var sparkles = GadgetsBuilder.Sparkles(70, new(340, 400));
        scene.Add(WorldCanvas("Spell sparkles").Ordered(Layers.Dust).With(sparkles.Object));

        // Turned by 20, the strip reaches about 46 to each side of its centre. At the highlight's
        // ends of -110 and 110 its near edge is still some 63 from the middle, beyond the button's
        // half width of 56, so it starts and ends out of sight.
        var glint = Box(Flat, Color.White.WithAlpha(0.4f)).Sized(26, 200).Turned(-20);
        var button = Pressable(
                Gold,
                out var look,
                Picture(Assets.Sprite("table", "SpellBook"), 80, out var book).At(0, 23),
                Text("spell_scratch", 17, Ink).Boxed(100, 22).At(0, -29),
                Bar(Green, out var cooldown, rim: 2).Sized(88, 12).At(0, -51),
                new SceneObject("Glint").Stretched(4).With(new ClipRect()).With(glint)
            )
            .Named("Spell")
            .Sized(112, 140);
        button
            .With(
                new Spell
                {
                    Button = look.Button,
                    CooldownBar = cooldown,
                    Highlight = glint,
                    HighlightStart = new(-110, 0),
                    HighlightEnd = new(110, 0),
                    HighlightDuration = 0.45f,
                    EffectParticles = sparkles,
                }
            )
            .Watching(() => look.Button.Interactable, isReady => book.Alpha = isReady ? 1 : 0.4f);

        var panel = new SceneObject("Spells").With(button);
        var root = scene.Add(WorldCanvas("Spell book").At(TablePlan.At(362, 360)).Ordered(Layers.Ticket).With(panel));
        // Sits on root and not on the panel it scales, so the panel can be scaled or hidden
        // without touching its own controller.
        var popUp = new AnimatedUIPanel
        {
            Panel = panel,
            ScaleInDuration = 0.25f,
            ScaleOutDuration = 0.15f,
        };
        root.With(popUp).With(new SpellBook { AnimatedPanel = popUp });
    }
}
