/*
 * Checks pointer input, layout and drawing of the interface on one canvas, which is added to a
 * fresh game for each test. Input is either queued by hand through InputQueue, when the order
 * within a frame matters, or played by game.Click and game.Drag. Buttons made by the Button helper
 * write their names to clicks, which the tests compare. Positions on screen are in pixels while
 * sizes on the canvas are in units of two pixels, so most expected numbers contain a factor of 2.
 */
using Silverdust.Game.Scenes;
using SkiaSharp;

namespace Silverdust.Tests;

public sealed class UiTests : IDisposable
{
    /// <summary>
    /// At this size one canvas unit covers two pixels; another size would upset the pixel positions
    /// and drag distances below.
    /// </summary>
    readonly GameDriver game = GameDriver.StartEmpty(new() { Size = new(2560, 1440) });
    readonly SceneObject canvas = SceneManager.Add(Theme.ScreenCanvas("Canvas", 0));
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The pointer ends on "a", so if presses were judged by its last position, all four clicks
    /// would go there.
    /// </summary>
    [Fact]
    public void ClicksQueuedWithinOneFrameAllArriveWhereTheyHappened()
    {
        SceneObject[] buttons = [canvas.AddChild(Button("a").At(-200, 0)), canvas.AddChild(Button("b").At(200, 0))];
        foreach (var index in new[] { 0, 1, 1, 0 })
        {
            game.Engine.InputQueue.MovePointer(buttons[index].ScreenPosition);
            game.Engine.InputQueue.SetPointerButton(true);
            game.Engine.InputQueue.SetPointerButton(false);
        }
        game.Step(8);
        Assert.Equal(["a", "b", "b", "a"], clicks);
    }

    [Fact]
    public void ACancelledPressLetsGoWithoutClicking()
    {
        var button = canvas.AddChild(Button("a"));
        var input = game.Engine.InputQueue;
        input.MovePointer(button.ScreenPosition);
        input.SetPointerButton(true);
        // Lets go of the button as SetPointerButton(false) would, but without a click. The
        // ordinary click afterwards shows that no half-finished press is left behind.
        input.CancelPress();
        game.Step(2);
        Assert.False(Input.IsPointerHeld);
        Assert.Empty(clicks);

        game.Click(button);
        Assert.Equal(["a"], clicks);
    }

    [Fact]
    public void ADragEndsWhereThePointerLetGo()
    {
        canvas.With(Theme.Solid(Theme.Flat, Color.White).Sized(200, 20).With(new Slider(), out var slider));
        var input = game.Engine.InputQueue;
        input.MovePointer(Screen.Size / 2);
        input.SetPointerButton(true);
        input.MovePointer(Screen.Size / 2 + new Vector2(100, 0));
        game.Step(2);

        // The move and the release fall into the same frame. The slider stood at 0.75 (100 pixels
        // are 50 of its 200 units), so it reaches 1 only if the last move counts before the
        // release.
        input.MovePointer(Screen.Size);
        input.SetPointerButton(false);
        game.Step();
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void ASequenceThatKillsItselfGoesNoFurther()
    {
        var sequence = new Sequence(canvas.Add(new CanvasGroup()));
        // Both calls are due at the same moment, so the kill has to stop the sequence in the
        // middle of its run, not at the next frame.
        sequence.Pause(0).Call(sequence.Kill).Call(() => clicks.Add("too late")).Play();
        game.Step(2);
        Assert.Empty(clicks);
    }

    [Fact]
    public void ABackdropCatchesThePressUnlessItsGroupLetsItThrough()
    {
        var group = new CanvasGroup();
        // Ordered(1) lifts the backdrop above the button although the button is added later. The
        // point (5, 5) is off the button, so there only the backdrop can catch a press.
        canvas.With(Theme.Backdrop(out _).With(group).Ordered(1), Button("under"));

        game.Click(Screen.Size / 2);
        Assert.Empty(clicks);
        game.Click(new Vector2(5, 5));
        Assert.True(Input.WasPressCaughtByUi);

        group.BlocksPointer = false;
        game.Click(Screen.Size / 2);
        Assert.Equal(["under"], clicks);
        game.Click(new Vector2(5, 5));
        Assert.False(Input.WasPressCaughtByUi);
    }

    [Fact]
    public void AListScrollsByDragWithoutClickingAndByWheelToItsLastRow()
    {
        var list = Theme.List(gap: 10).With(Enumerable.Range(0, 12).Select(row => Button($"{row}")));
        canvas.With(Theme.Scroll(list, out var view).Sized(200, 200));
        game.Step();
        // Row 5 begins 5 * (50 + 10) = 300 units down, outside the 200 that the view shows.
        Assert.False(game.CanReach(list.Children[5]));

        // 120 pixels upwards are 60 units of scrolling. The drag starts on top of a button, which
        // must not take it for a click.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 120));
        Assert.Equal(60, view.Offset, 1.0);
        Assert.Empty(clicks);

        game.Click(list.Children[^1]);
        Assert.Equal(["11"], clicks);
    }

    [Fact]
    public void NestedStacksCloseUpAroundAHiddenChild()
    {
        var row = Theme.Row(10, Button("a"), Button("b"), Button("c"));
        var column = canvas.AddChild(Theme.Column(20, row, Button("d")));
        game.Step();
        // The row is 3 * 100 + 2 * 10 = 320 wide, and the column 50 + 20 + 50 = 120 high.
        Assert.Equal(new Vector2(320, 120), column.Size);

        row.Children[1].Active = false;
        game.Step();
        Assert.Equal(new Vector2(210, 120), column.Size);
        // Hiding "b" takes its width and one gap away. In a centred column of 210 by 120, "c" has
        // its middle at 105 - 50 = 55 across and 60 - 25 = 35 up.
        Assert.Equal(Screen.Size / 2 + 2 * new Vector2(55, 35), row.Children[2].ScreenPosition);
    }

    [Fact]
    public void ASliderFollowsADragPastItsEndAndAToggleFlips()
    {
        canvas.With(
            Theme.Solid(Theme.Flat, Color.White).Sized(200, 20).With(new Slider(), out var slider),
            Theme.Solid(Theme.Flat, Color.White).Sized(40, 40).At(0, 100).With(new Toggle(), out var toggle)
        );
        // 100 pixels left of the middle are 50 units, which leaves 50 of the 200: a quarter.
        game.Click(Screen.Size / 2 - new Vector2(100, 0));
        Assert.Equal(0.25, slider.Value, 0.001);
        game.Drag(Screen.Size / 2, Screen.Size);
        Assert.Equal(1, slider.Value);

        game.Click(toggle);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void ThePictureHonoursSortingClippingGroupsAndAnUpwardY()
    {
        var half = new CanvasGroup { Alpha = 0.5f };
        canvas.With(
            Theme.Box(Theme.Flat, new(1, 0, 0)).Sized(100, 100).Pinned(Anchor.TopLeft).Ordered(1),
            Theme.Box(Theme.Flat, new(0, 1, 0)).Sized(200, 100).Pinned(Anchor.TopLeft),
            new SceneObject()
                .Sized(50, 50)
                .With(new ClipRect())
                .With(half)
                .With(Theme.Box(Theme.Flat, Color.White).Sized(200, 200))
        );

        using var picture = SKBitmap.Decode(Screen.Capture());

        // Red is added first and would lie under green without Ordered(1); (300, 100) is past
        // red's 200 pixels but within green's 400.
        Assert.Equal(SKColors.Red, picture.GetPixel(100, 100));
        Assert.Equal(SKColors.Lime, picture.GetPixel(300, 100));
        // White at half alpha over black gives about 127.5. The clip reaches 50 pixels from the
        // centre, so x 1380 is black although the white box itself stretches to 1480.
        Assert.InRange(picture.GetPixel(1280, 720).Red, 126, 129);
        Assert.Equal(SKColors.Black, picture.GetPixel(1380, 720));
    }

    SceneObject Button(string name)
    {
        var button = new Button();
        button.Clicked += () => clicks.Add(name);
        return Theme.Solid(Theme.Flat, Color.White).Named(name).Sized(100, 50).With(button);
    }
}
