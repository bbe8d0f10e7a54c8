/*
 * Exercises the widgets with simulated pointer and key input, from the event listener and buttons
 * to joysticks, spinning, entrances and tweens. Each test builds small pads under the fixture's
 * root, acts through Game or the passing of time, and often collects callbacks as words in Heard.
 * AssertHeard compares those words in order and empties the list, so a call covers only what came
 * since the one before. Widgets made of several parts find them by position in a UIReference,
 * which is put on the object before the widget itself.
 */
using GameFramework;

namespace Silverdust.Tests;

public sealed class WidgetTests : FrameworkFixture
{
    static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void AHeldPressRepeatsUntilItIsLongAndStillClicks()
    {
        var listener = UIEventListener.Get(Root.AddChild(Pad()));
        var repeats = 0;
        listener.OnPress = _ => repeats++;
        listener.OnClick = _ => Heard.Add("click");
        listener.SetOnLongPress(point => Heard.Add(point == Middle ? "long" : "astray"));
        UIEventListener.UnifiedSoundClick = _ => Heard.Add("sound");
        // Game time stands still here, so the hold has to be measured in real time; one second
        // gives about 30 repeats but a single long press.
        Time.Scale = 0;
        Game.Hold(listener.Object, 1);
        Assert.InRange(repeats, 30, 31);
        AssertHeard("long", "click", "sound");

        // Get returns the listener already on the object, with its OnClick in place, and only
        // turns the sound off.
        Game.Click(UIEventListener.Get(listener.Object, needclicksound: false));
        AssertHeard("click");
    }

    [Fact]
    public void ADragCostsTheClickAndDropsWhereItEnds()
    {
        var source = UIEventListener.Get(Root.AddChild(Pad()));
        var bin = UIEventListener.Get(Root.AddChild(Pad().At(200, 0)));
        source.OnClick = source.OnDrop = _ => Heard.Add("wrong");
        source.OnLongPress = _ => Heard.Add("wrong");
        source.OnEndDrag = _ => Heard.Add("end");
        bin.OnDrop = _ => Heard.Add("drop");
        Game.Drag(Middle, bin.Object.ScreenPosition, seconds: 1);
        // The target hears the drop before the source hears the end, and a drag of a whole second
        // causes neither a click nor a long press.
        AssertHeard("drop", "end");

        // The next drag ends while still over the source, which would then receive the drop
        // itself.
        source.OnDrop = null;
        Game.Drag(Middle, Middle + new Vector2(60, 0));
        AssertHeard("end");
    }

    [Fact]
    public void EnterSubmitsOnlyWhatWasPressedLast()
    {
        var listener = UIEventListener.Get(Root.AddChild(Pad()));
        listener.OnSelect = _ => Heard.Add("select");
        listener.OnSubmit = data => Heard.Add($"submit{data}");
        listener.OnDeselect = _ => Heard.Add("deselect");
        // The first click selects, the second does not select again, and the third lands outside
        // the pad, so its Enter reaches nobody.
        foreach (var point in new[] { Middle, Middle, Vector2.One })
        {
            Game.Click(point);
            Game.PressKeys(Key.Enter);
        }
        AssertHeard("select", "submit", "submit", "deselect");
    }

    [Fact]
    public void AButtonWithPointerHooksKeepsItsClickWhenTheHandSlips()
    {
        var button = Root.AddChild(Pad()).Add(new Button());
        button.Clicked += () => Heard.Add("click");
        button.AddPointerDown(_ => Heard.Add("down"));
        button.AddPointerUp(_ => Heard.Add("up"));
        // Unlike the event listener, a button with these hooks must still click after a drag that
        // ends on it.
        Game.Drag(Middle, Middle + new Vector2(60, 0));
        AssertHeard("down", "up", "click");
    }

    [Fact]
    public void AStateShowsItsOwnPartAndIndicesOutsideFindNothing()
    {
        var parts = new UIReference { Objs = [Pad(), Pad(), Pad()] };
        var widget = Root.AddChild(Pad().With(parts)).Add(new StateWidget());
        widget.State = 1;
        Assert.Equal([false, true, false], parts.Objs.Select(part => part!.Active));
        widget.State = 5;
        Assert.DoesNotContain(parts.Objs, part => part!.Active);
        Assert.All<object?>([parts.Get(-1), parts.Get<Graphic>(3), parts.GetConfig(0)], Assert.Null);
    }

    [Fact]
    public void AnOptionBarReportsEachNewChoiceAndItsMarkerFollows()
    {
        var (row, marker) = (Pad().With(new StackLayout()), new SceneObject().CenteredAt(Anchor.Left));
        var bar = new CommonOptionsLite { OptionTemplate = Option, ExpandWidth = 8 };
        Root.AddChild(Pad(300).With(row, marker).With(new UIReference { Objs = [row, null, marker] }).With(bar));
        Offer(["a", "bb", "ccc"]);
        Game.Click(bar.Items[0]);
        AssertHeard("a");

        Game.Click(bar.Items[2]);
        AssertHeard("ccc");
        Assert.True(Game.Shows("[ccc]") && !Game.Shows("[a]"));
        // The marker is still on its way right after the click; 0.3 seconds later it has arrived,
        // 8 wider than the item's 100.
        Assert.True(marker.Position.X < bar.Items[2].Object.Position.X);
        Game.Wait(0.3);
        Assert.Equal((bar.Items[2].Object.Position.X, 108), (marker.Position.X, marker.Size.X));

        Offer(["d", "ee"], selectedId: 2);
        Offer([]);
        AssertHeard("ee");
        Assert.Empty(Game.VisibleLabels);

        // An option's id is the length of its word, so a selectedId of 2 picks "ee", which is
        // reported without a click.
        void Offer(string[] words, int selectedId = -1) =>
            bar.SetOptions(words, word => word, word => word.Length, Heard.Add, selectedId, Bracket);

        // Index 3 is the lit label, shown only while the option is chosen; that is why "[a]"
        // disappears when "ccc" is clicked.
        static void Bracket(CommonOptionItemLite item, string word) =>
            item.Object.Get<UIReference>()!.Get<Label>(3)!.Text = $"[{word}]";

        static SceneObject Option()
        {
            var (plain, lit) = (new SceneObject().With(new Label()), new SceneObject().With(new Label()));
            return Pad().With(plain, lit).With(new UIReference { Objs = [plain, plain, lit, lit] });
        }
    }

    [Fact]
    public void AFloatingJoystickAppearsUnderThePointerAndKeysStandInForIt()
    {
        var knob = new SceneObject();
        var stickBase = new SceneObject().With(knob);
        var move = Vector2.Zero;
        var stick = new Joystick { OnMove = direction => move = direction, OnMoveEnd = () => Heard.Add("end") };
        Root.AddChild(Pad(800).With(stickBase).With(new UIReference { Objs = [null, stickBase, knob] }).With(stick));
        var grip = Middle - new Vector2(400, 0);
        Game.MoveTo(grip);
        Assert.False(stickBase.Active);
        Game.Press();
        Game.GlideTo(grip + new Vector2(360, 480), 0.2);
        Assert.True(stickBase.Active);
        // Two screen pixels make one unit here, so the grip lies at -200. The glide of (360, 480)
        // pixels is 300 units long; the knob stays at 225 from the centre in the same direction,
        // and OnMove gets that direction with length 1.
        AssertNear(-200, 0, stickBase.LocalPosition);
        AssertNear(135, 180, knob.LocalPosition);
        Game.PressKeys(Key.Left);
        AssertNear(0.6f, 0.8f, move);
        Game.Release();
        Assert.False(stickBase.Active);
        AssertHeard("end");

        Game.PressKeys(Key.Left, Key.W);
        Game.Step(3);
        // Keys were ignored while the pointer held the stick. Now they drive it, and their
        // diagonal is not shortened to length 1.
        AssertNear(-1, 1, move);
        AssertHeard("end");
    }

    [Fact]
    public void AStaticJoystickStaysPutAndItsKnobJumpsToThePress()
    {
        var knob = new SceneObject();
        var stickBase = new SceneObject().At(100, 0).Hidden().With(knob);
        var stick = new Joystick
        {
            IsStatic = true,
            OnDown = () => Heard.Add("down"),
            OnMove = _ => Heard.Add("move"),
            OnMoveEnd = () => Heard.Add("end"),
            OnMoveEndPointCheck = data => Heard.Add(data.Position == Middle ? "here" : "astray"),
        };
        Root.AddChild(Pad(800).With(stickBase).With(new UIReference { Objs = [null, stickBase, knob] }).With(stick));
        Game.MoveTo(Middle);
        Assert.True(stickBase.Active);
        Game.Press();
        AssertNear(100, 0, stickBase.LocalPosition);
        // The press lies 100 to the left of the fixed base. The pointer does not move while it is
        // down, so "move" is not heard.
        AssertNear(-100, 0, knob.LocalPosition);
        Game.Release();
        Assert.Equal((true, Vector2.Zero), (stickBase.Active, knob.LocalPosition));
        AssertHeard("down", "end", "here");
    }

    /// <summary>
    /// A turn of 45 degrees in one frame is faster than the cap of 1080 a second, and the first
    /// frame of damping leaves 0.88 of that. At 60 frames a second the cap is 18 degrees a frame,
    /// which adds 18 / (1 - 0.88) = 150 degrees while coasting.
    /// </summary>
    [Theory]
    [InlineData(DragMode.Inertial, -1080 * 0.88f, -45 - 150)]
    [InlineData(DragMode.FollowHand, 0, -45)]
    public void AFlickSpinsOnAtACappedSpeedOnlyWithInertia(DragMode mode, float speedAfterAFrame, float finalYaw)
    {
        var spin = Root.AddChild(Pad()).Add(new SpinWithMouse { Mode = mode });
        Game.Drag(Middle, Middle + new Vector2(320, 0), GameDriver.FrameSeconds);
        Assert.Equal(speedAfterAFrame, spin.AngularVelocityDegPerSec, 0.1f);
        Game.Wait(2);
        Assert.Equal(0, spin.AngularVelocityDegPerSec);
        Assert.Equal(finalYaw, spin.Yaw, 0.5f);
        // The horizontal scale turns negative once the yaw is past 90 degrees, as at -195 but not
        // at -45.
        Assert.Equal(mode == DragMode.Inertial, spin.Object.LocalScale.X < 0);
    }

    [Fact]
    public void AnEntranceStaggersItsItemsAndStartsAfreshWhenShownAgain()
    {
        var (first, last, popped) = (Pad(), Pad(), Pad());
        var entrance = new AnimationUIRect
        {
            RectAnimRight = [first, null, last],
            TimeDelayRightNext = 0.25f,
            RectAnimScale = [popped],
        };
        Root.AddChild(Pad().With(first, last, popped).With(entrance));
        Assert.Equal(Vector2.Zero, popped.LocalScale);
        Game.Wait(0.5);
        // Switching it off and on restarts the entrance. The null entry keeps its place in the
        // row, so the last item waits 2 * 0.25 = 0.5 seconds and has not yet left 1000 at the
        // check.
        entrance.Enabled = false;
        entrance.Enabled = true;
        Game.Wait(0.5);
        Assert.Equal((0, 1000, 1), (first.LocalPosition.X, last.LocalPosition.X, popped.LocalScale.X));
        Game.Wait(0.5);
        entrance.AnimLeftOut();
        Game.Wait(1);
        Assert.Equal((-1500, 0), (first.LocalPosition.X, last.LocalPosition.X));
    }

    [Fact]
    public void TweenersRunOnceAndAgainAfterAReset()
    {
        var pad = Root.AddChild(Pad().At(10, 10));
        var graphic = pad.Get<Graphic>()!;
        var move = TweenAnchorPosition.Begin(pad, 1, new(110, 50));
        move.IgnoreY = true;
        TweenGraphicEnable.Begin(pad, 1, enable: false, delay: 0.2f);
        for (var round = 0; round < 2; round++)
        {
            Game.Wait(0.6);
            // After 0.6 of the second x is 10 + 0.6 * 100 = 70. The graphic goes off at 0.2 + 1 =
            // 1.2 seconds, between the two checks.
            AssertNear(70, 10, pad.LocalPosition);
            Assert.True(graphic.Enabled);
            Game.Wait(0.7);
            AssertNear(110, 10, pad.LocalPosition);
            Assert.False(graphic.Enabled || move.Enabled);
            // The reset reaches the tweeners below the root and starts them again, so the second
            // round sees the same values.
            Root.Add(new TweenReset());
        }

        Assert.Same(move, TweenAnchorPosition.Begin(pad, 0, new(-5, 0)));
        Assert.Equal((-5, false), (pad.LocalPosition.X, move.Enabled));
    }
}
