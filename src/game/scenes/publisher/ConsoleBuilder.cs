/*
 * Puts a GameShieldManager on its own canvas and gives it the method that builds the console, not
 * a finished console. Nothing of the console exists until that method is called, and its close
 * button destroys it, so another call starts from a fresh one. The cheat buttons join the card
 * only when the build settings enable the debug tools.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The console that hides behind the version label.</summary>
public static class ConsoleBuilder
{
    const float Width = 340;

    public static SceneObject Build() =>
        ScreenCanvas("Shield", Layers.Menus).With(new GameShieldManager { MonitorTemplate = Monitor });

    static SceneObject Monitor()
    {
        var caret = Box(Flat, Gold).Sized(2, 22).Pinned(Anchor.Left);
        // The command line is 340 - 52 = 288 wide. With the gap of 10 and the close button of 42
        // the row comes to exactly Width.
        var line = Solid(Rounded, Ink)
            .Named("Command")
            .Sized(Width - 52, 42)
            .With(new ClipRect())
            .With(
                Label(BodySize, Paper, out var typed).Boxed(0, 0).Stretched(12, 0, 12, 0).With(caret),
                Text("console_hint", BodySize, PaperInk).Pinned(Anchor.Left, 12).As(out var hint)
            )
            .With(
                new TextInput
                {
                    Label = typed,
                    Caret = caret,
                    Placeholder = hint,
                }
            );
        var close = Pressable(Lilac, out var closeLook, Glyph("Close", 18, Paper)).Sized(42, 42);
        // With the setting off, Cheats is not called at all and the dialog gets null in its place,
        // so neither the buttons nor their CheatControl exist.
        var card = Dialog(null, Row(10, line, close), BuildSettings.GetBool("debugToolsEnabled") ? Cheats() : null);
        closeLook.Button.Clicked += card.Destroy;
        return card.Named("Monitor - Compact");
    }

    static SceneObject Cheats()
    {
        SceneObject[] buttons =
        [
            Button("console_cheat", out var cheat),
            Button("console_rewarded", out var rewarded),
            Button("console_interstitial", out var interstitial),
        ];
        var heading = LabelButton(out var reveal, Blue);
        // Flips each button by its own state and sets no common one, so the three move together
        // only as long as nothing else switches one of them alone.
        reveal.Button.Clicked += () => Array.ForEach(buttons, button => button.Active = !button.Active);
        return Column(8, [heading, .. buttons])
            .With(
                new CheatControl
                {
                    Label = reveal.Label!,
                    CheatBtn = cheat,
                    RewardAdButton = rewarded,
                    InterstitialAdButton = interstitial,
                }
            );
    }
}
