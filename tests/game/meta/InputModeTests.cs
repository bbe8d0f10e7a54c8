/*
 * Tests how the wrist protection mode is chosen, stored and shown: by the popup of the first
 * start, by the Q key and by a settings row. Each test starts its own game through GameDriver,
 * sends input, then compares WristProtectionManager, the stored preference or the visible labels.
 * DrawsOver serves the tests that need to know which of two objects is painted on top.
 */
namespace Silverdust.Tests;

public sealed class InputModeTests
{
    [Fact]
    public void TheFirstStartAsksOnceAndTheAnswerIsKept()
    {
        using var game = GameDriver.Start(save => save.isStartVideoPlayed = true, new() { FirstStart = true });
        game.Wait(0.5);
        game.Click(WristProtectionPopup.Instance.HoverButton!);
        Assert.False(WristProtectionPopup.Instance.PopupActive);

        game.Restart();
        Assert.False(WristProtectionPopup.Instance.PopupActive);
        Assert.Equal(WristProtectionMode.Hover, WristProtectionManager.CurrentMode);
    }

    /// <summary>
    /// The stored numbers 4 and -5 are nine apart, three full turns through three modes, so both
    /// must step to the same mode. Clamping them would send them to opposite ends.
    /// </summary>
    [Theory]
    [InlineData(0, WristProtectionMode.Hover)]
    [InlineData(2, WristProtectionMode.Classic)]
    [InlineData(4, WristProtectionMode.ClickAndHold)]
    [InlineData(-5, WristProtectionMode.ClickAndHold)]
    public void QStepsOnFromWhateverWasStored(int stored, WristProtectionMode next)
    {
        const string key = WristProtectionManager.WristProtectionModeKey;
        using var game = GameDriver.Start(new GameOptions { Prepare = _ => Preferences.SetInt(key, stored) });
        game.PressKeys(Key.Q);

        Assert.Equal((next, (int)next), (WristProtectionManager.CurrentMode, Preferences.GetInt(key)));
        Assert.True(game.Shows(LocalizationManager.GetString($"input_mode_{next}_name")));
    }

    [Fact]
    public void TheModeQChoseIsShownByThePointerAndAboveTheOpenTicket()
    {
        using var game = GameDriver.Start();
        game.Open(game.Deal("Cherry Rush"));
        // The pointer rests on the open ticket, so the label that follows it has to overlap the
        // ticket and the drawing order matters.
        game.MoveTo(Camera.Main!.WorldToScreen(game.OpenTicket.Object.Position));
        game.PressKeys(Key.Q);

        var name = LocalizationManager.GetString("input_mode_Hover_name");
        var shown = game.VisibleLabels.Single(label => label.PlainText == name);
        Assert.InRange(Vector2.Distance(shown.Object.ScreenRect.Center, Input.PointerPosition), 10, 60);
        Assert.True(DrawsOver(shown.Object, game.OpenTicket.Object));
        game.Wait(2);
        Assert.False(game.Shows(name));
    }

    [Theory]
    [InlineData(0.002f, 0.5f, false)]
    [InlineData(0.5f, 0.998f, false)]
    [InlineData(0.998f, 0.998f, false)]
    [InlineData(0.002f, 0.002f, false)]
    [InlineData(0.5f, 0.5f, true)]
    public void TheNameThatQShowsStaysWholeInTheWindowAndOverTheFirstQuestion(float x, float y, bool firstStart)
    {
        using var game = GameDriver.Start(save => save.isStartVideoPlayed = true, new() { FirstStart = firstStart });
        game.Wait(0.5);
        game.MoveTo(Screen.Size * new Vector2(x, y));
        game.PressKeys(Key.Q);
        var name = LocalizationManager.GetString($"input_mode_{WristProtectionManager.CurrentMode}_name");
        // Single also fails when two such labels are up; the PopupText parent tells this one from
        // other labels with the same words.
        var shown = game.VisibleLabels.Single(label =>
            label.PlainText == name && label.Object.GetInParents<PopupText>() is not null
        );
        if (firstStart)
            Assert.True(DrawsOver(shown.Object, WristProtectionPopup.Instance.Popup.Panel));

        var window = new Rect(Vector2.Zero, Screen.Size);
        // The label may move while it lives, so each frame is checked until it is gone or 80 have
        // passed. Both corners inside mean the whole rectangle is inside.
        for (var frame = 0; frame < 80 && shown.Exists(); frame++, game.Step())
            Assert.True(
                window.Contains(shown.Object.ScreenRect.Min) && window.Contains(shown.Object.ScreenRect.Max),
                $"{shown.Object.ScreenRect} leaves the window in frame {frame}."
            );
    }

    [Fact]
    public void AnAttachedRowShowsTheModeAndStepsIt()
    {
        using var game = GameDriver.Start();
        var row = new SceneObject().With(new Label(), out var label).With(new Button(), out var left);
        SceneManager.Add(row);
        WristProtectionManager.Instance.Attach(label, left, null);
        left.Press();

        Assert.Equal(LocalizationManager.GetString("input_mode_ClickAndHold_name"), label.Text);
    }

    /// <summary>
    /// Compares the two objects' ancestors where their paths from the root part. For root/A/x and
    /// root/B/y one step is shared, so A and B decide by SortingOrder; equal orders give false.
    /// Neither object may be an ancestor of the other, or the index runs past the shorter path.
    /// </summary>
    static bool DrawsOver(SceneObject top, SceneObject under)
    {
        List<SceneObject> Path(SceneObject each) => each.Parent is { } parent ? [.. Path(parent), each] : [each];
        var (a, b) = (Path(top), Path(under));
        var split = a.Zip(b).TakeWhile(pair => pair.First == pair.Second).Count();
        return a[split].SortingOrder > b[split].SortingOrder;
    }
}
