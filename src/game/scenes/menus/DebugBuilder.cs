/*
 * Lays out the developer's panel as one column: a place for buttons made on demand, a row of act
 * keys and several lines of text. Build creates the controls and passes them to DebugTools,
 * together with a build setting that says whether the tools are enabled. The panel is built hidden
 * whatever that setting says.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The developer's panel, down the right edge of the table.</summary>
public static class DebugBuilder
{
    const float Width = 170;
    const float RowHeight = 30;
    const float Gap = 3;

    public static SceneObject Build(LanguageSettings languages)
    {
        // Solves n keys plus n - 1 gaps = Width. With five acts, 173 / 5 - 3 = 31.6, and 5 * 31.6
        // + 4 * 3 = 170 again.
        const float actWidth = (Width + Gap) / PrestigeManager.MAX_ACT - Gap;
        // Stored as an array so that each key is made once. A lazy sequence would build new keys
        // on each pass, and those in the row would not be those given to DebugTools.
        Button[] acts = [.. Enumerable.Range(1, PrestigeManager.MAX_ACT).Select(act => Key($"{act}", actWidth))];
        var panel = Column(
                Gap,
                Solid(Rounded, Ink.WithAlpha(0.85f)).Stretched(-8),
                Column(Gap).As(out var buttons),
                Readout(out var heading),
                Row(Gap, acts.Select(button => button.Object)),
                Readout(out var luck),
                Readout(out var count),
                Readout(out var average)
            )
            .Named("Debug panel")
            .Pinned(Anchor.TopRight, -20, -84)
            .Hidden();
        heading.Text = "Wipe and skip to act";
        return ScreenCanvas("Debug tools", Layers.Debug)
            .With(panel)
            .With(
                new DebugTools
                {
                    DebugToolsEnabled = BuildSettings.GetBool("debugToolsEnabled"),
                    Settings = new() { SkipToActJP = [0, 10, 50, 250, 1000] },
                    Panel = panel,
                    DebugButtonsParent = buttons,
                    DebugButtonTemplate = text => Key(text, Width),
                    SkipToActButtons = acts,
                    LanguageSettings = languages,
                    CurrentLuckEfficiencyLabel = luck,
                    SimulateCountLabel = count,
                    SimulateAverageLabel = average,
                }
            );
    }

    static SceneObject Readout(out Label label) => Label(SmallSize, Muted, out label).Wrapped(Width, TextAlign.Left);

    /// <summary>
    /// Returns the button, not the tile; the caller places the tile through the button's Object.
    /// </summary>
    static Button Key(string text, float width)
    {
        PressableTile(Lilac, out var look, Label(SmallSize, Paper, out var label)).Named(text).Sized(width, RowHeight);
        label.Text = text;
        return look.Button;
    }
}
