/*
 * Checks that layout components put their objects where the screen and their settings demand. Each
 * test starts an empty game, adds a small tree of objects and compares the resulting positions,
 * the fitters only after two frames have run.
 */
using static Silverdust.Game.LayoutGroup;

namespace Silverdust.Tests;

public class LayoutTests
{
    /// <summary>
    /// Three active children get places 2 apart. Centred in a row they stand at x = -2, 0 and 2;
    /// reversed in a column the first is farthest out, at y = 4. A last grid row that is not full
    /// starts at the left column, and 0 columns count as one.
    /// </summary>
    [Theory]
    [InlineData(LayoutMode.Horizontal, true, false, 2, new[] { -2f, 0, 0, 0, 2, 0 })]
    [InlineData(LayoutMode.Vertical, false, true, 2, new[] { 0f, 4, 0, 2, 0, 0 })]
    [InlineData(LayoutMode.Grid, true, false, 2, new[] { -1f, 1, 1, 1, -1, -1 })]
    [InlineData(LayoutMode.Grid, false, false, 0, new[] { 0f, 0, 0, -2, 0, -4 })]
    public void AGroupSpacesItsActiveChildren(
        LayoutMode mode,
        bool centred,
        bool reversed,
        int columns,
        float[] expected
    )
    {
        using var game = GameDriver.StartEmpty();
        var layout = new LayoutGroup
        {
            Mode = mode,
            Spacing = 2,
            CenterChildren = centred,
            ReverseOrder = reversed,
            GridColumns = columns,
        };
        // The hidden second child must not take up a place, or there would be a gap in the numbers
        // expected.
        var group = SceneManager.Add(
            new SceneObject().With(layout).With(new(), new SceneObject().Hidden(), new(), new())
        );
        Assert.Equal(
            expected,
            group
                .Children.Where(child => child.Active)
                .SelectMany(child => new[] { child.Position.X, child.Position.Y })
        );
    }

    [Fact]
    public void FittersFollowAWideNotchedScreen()
    {
        using var game = GameDriver.StartEmpty(new() { Size = new(2340, 1080) });
        // The rectangle is the usable part of the screen: 117 + 2223 = 2340, so the notch takes
        // 117 pixels on the left.
        game.Host.Display.Cutout = new Rect(117, 0, 2223, 1080);
        var gadgets = SceneManager.Add(
            new SceneObject().At(2, 1).With(new GadgetsScaleFitter { DesignResolution = new(1920, 1080) })
        );
        var canvas = new SceneObject().With(new SceneObject().Stretched().As(out var safe)).Add(new Canvas());
        SceneManager.Add(
            canvas
                .Object.With(new UIFitter { CanvasScaler = canvas })
                .With(new SafeAreaFitter { SafeAreaTransform = safe })
        );
        game.Step(2);

        Assert.True(Vector2.Distance(new(2.4375f, 0.9103f), gadgets.Position) < 0.001);
        // The width decides: 2340 / 1920 = 1.21875, which also moves x from 2 to 2.4375.
        Assert.Equal(1.21875, gadgets.LocalScale.Y, 0.001);
        Assert.Equal(117, safe.ScreenRect.X, 0.01);
        Assert.Equal(1, canvas.MatchWidthOrHeight);
    }
}
