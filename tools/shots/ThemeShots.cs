/*
 * Builds one dialog holding the theme's buttons, checkbox, slider, bar and labels, and lays it
 * over a running game. The controls come back through out variables, which are then given values
 * that show them in use. The last steps press the hold button and keep it down, so the picture
 * shows a hold under way.
 */
using Silverdust.Game.Scenes;
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Tools;

/// <summary>The theme's controls side by side, for judging a change to it.</summary>
static class ThemeShots
{
    [Shot("theme")]
    public static GameDriver Controls(GameOptions options)
    {
        var game = GameDriver.Start(options);
        var sheet = Dialog(
            "common_confirm",
            Row(12, Button("common_ok", out _, Gold), Button("common_cancel", out _)),
            Row(12, Button("common_confirm", out _, Green), HoldButton("common_close", out var hold, Red)),
            Row(
                16,
                IconButton(Ui("Pause"), out _),
                IconButton(Ui("JP"), out _),
                Checkbox(out var box),
                Slider(out var slider)
            ),
            Bar(Green, out var bar, rim: 5).Sized(490, 38),
            Row(12, Picture(Ui("Coin"), 40), Label(TitleSize, Gold, out var amount))
        );
        (box.IsOn, slider.Value, bar.Current) = (true, 0.4f, 0.6f);
        // A fixed sum, so that pictures taken before and after a theme change can be compared.
        amount.Text = "$" + BigNumFormatter.ToFormattedString(48250, includeK: false, 1);
        SceneManager.Add(ScreenCanvas("Sheet", Layers.Menus).With(Backdrop(out _), sheet));
        // The sheet goes through one step before the hold button is reached for and pressed.
        game.Step();
        game.MoveTo(game.Reach(hold.Object));
        game.Press();
        game.Wait(0.6);
        return game;
    }
}
