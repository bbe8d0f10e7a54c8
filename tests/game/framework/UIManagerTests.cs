/*
 * Drives the game's UIManager with simulated clicks and frames, then checks the UI helpers and the
 * resource loader. The constructor sets up the panel root, initialises the manager and registers a
 * factory for each panel name under "UI/". Opening a panel by class uses the factory of the same
 * name, and Sheet makes the button on that object its close button, so a click in the middle of
 * the screen closes what is in front. The tests read the state of the stack through InFront, the
 * name of the object hit there.
 */
using GameFramework;

namespace Silverdust.Tests;

public sealed class UIManagerTests : FrameworkFixture
{
    readonly UIManager ui;

    public UIManagerTests()
    {
        Root.With(new SceneObject(UIManager.PanelRootName).Stretched());
        ui = GameModule.UI;
        ui.Init();
        // Atlas has no class of its own; it lets a panel open under a name that differs from its
        // class.
        foreach (var name in new[] { "Map", "Bag", "Forge", "Notice", "Fading", "Atlas", "Drawer" })
            AssetCatalog.Register($"UI/{name}", () => Pad().Named(name).With(new NestedCanvas()).With(new Button()));
    }

    // Each panel fills the screen or at least its middle.
    static string? InFront => Input.UiAt(Screen.Size / 2)?.Name;

    [Fact]
    public void ANormalPanelCoversTheLastUntilItsCloseButtonIsClicked()
    {
        ui.Open<Map>("north", 3);
        ui.Open(typeof(Bag));
        var (map, bag) = (Get<Map>(), Get<Bag>());
        Assert.Equal(["north", 3], map.Datas);
        Assert.Equal((2100, 2200), (map.Depth, bag.Depth));
        Assert.Equal((Root.Size, new Vector2(100)), (map.Object.Size, bag.Object.Size));
        // The corner lies outside Bag, which is only 100 wide, so finding nothing there shows that
        // the full-size Map is hidden. It still counts as open.
        Assert.Null(Input.UiAt(new(5, 5)));
        Assert.True(map.IsOpen());

        Game.Click(bag);
        Assert.Equal("Map", InFront);
        Assert.False(ui.IsOpen<Bag>());

        ui.Open<Bag>();
        Assert.Equal("Bag", InFront);
        // Closing keeps the panel: opening it again gives the same instance, and OnInit does not
        // run twice.
        Assert.Same(bag, Get<Bag>());
        Assert.Equal(1, bag.Inits);
    }

    /// <summary>
    /// Each case starts with Map, Bag and Forge stacked in that order; now is what shows after the
    /// deed, and next what shows once a click has closed that. Closing Bag, for example, leaves
    /// Forge in front and Map behind it. After the quiet destroy nothing below is brought back, so
    /// the click has nothing to close.
    /// </summary>
    [Theory]
    [InlineData("close the lowest", "Forge", "Bag")]
    [InlineData("close the middle", "Forge", "Map")]
    [InlineData("reopen the lowest", "Map", "Forge")]
    [InlineData("open a popup", "Notice", "Forge")]
    [InlineData("replace the top", "Map", "Bag")]
    [InlineData("destroy the top", "Bag", "Map")]
    [InlineData("destroy the top quietly", null, null)]
    [InlineData("destroy one that is stacked twice", "Forge", "Map")]
    [InlineData("close all but the top", "Forge", null)]
    [InlineData("close all, then try the lowest", "Map", null)]
    [InlineData("close the popups but one", "Forge", "Bag")]
    [InlineData("close the layer", null, null)]
    [InlineData("ask for what is not there", "Forge", "Bag")]
    public void TheStackDecidesWhatShowsNowAndAfterTheNextClose(string deed, string? now, string? next)
    {
        ui.Open<Map>();
        ui.Open<Bag>();
        ui.Open<Forge>();
        // Deeds of two steps are combined delegates, which run from left to right; one side has to
        // be an explicit Action, since two bare lambdas or method groups cannot be added.
        // Destroying Bag after opening it twice must drop both of its places in the stack.
        Action act = deed switch
        {
            "close the lowest" => ui.Close<Map>,
            "close the middle" => ui.Close<Bag>,
            "reopen the lowest" => () => ui.Open<Map>(),
            "open a popup" => () => ui.Open<Notice>(),
            "replace the top" => () => ui.CloseAndOpenInstead<Forge, Map>(),
            "destroy the top" => ui.DestroyUI<Forge>,
            "destroy the top quietly" => () => ui.DestroyUIByName("Forge", resumeStackTop: false),
            "destroy one that is stacked twice" => new Action(() => ui.Open<Bag>()) + ui.DestroyUI<Bag>,
            "close all but the top" => ui.CloseAllWithOut<Forge>,
            "close all, then try the lowest" => ui.CloseAll + new Action(() => ui.TryOpenUI("", typeof(Map), out _)),
            "close the popups but one" => new Action(() => ui.Open<Notice>())
                + (() => ui.CloseAllLayerWithOut<Map>(UILayer.Popup)),
            "close the layer" => () => ui.Close(UILayer.Normal),
            _ => new Action(() => ui.OpenWithUIName<Map>("Nowhere"))
                + (() => ui.Close<Notice>())
                + ui.DestroyUI<Notice>,
        };
        act();
        Game.Step();
        Assert.Equal(now, InFront);
        Game.Click(Screen.Size / 2);
        Assert.Equal(next, InFront);
    }

    [Fact]
    public void APanelOpensAndGoesOnlyWhenItsAnimationEnds()
    {
        ui.Open<Fading>("late");
        var panel = Get<Fading>();
        Game.Wait(0.3);
        // Open, which fills Datas, is held back until the 0.7 second animation reports its end; at
        // 0.3 seconds only the fade has begun.
        Assert.Null(panel.Datas);
        Assert.InRange(panel.Object.Get<CanvasGroup>()!.Alpha, 0.1f, 0.9f);
        Game.Wait(0.5);
        Assert.Equal(["late"], panel.Datas);

        ui.DestroyUI<Fading>();
        Game.Wait(0.3);
        Assert.True(ui.IsOpen<Fading>());
        Assert.InRange(panel.Object.Get<CanvasGroup>()!.Alpha, 0.01f, 0.5f);
        Game.Wait(0.2);
        Assert.False(panel.IsAlive || ui.HasUI<Fading>());
    }

    [Fact]
    public void APanelDestroyedByClassFreesTheNameItWasOpenedUnder()
    {
        ui.OpenWithUIName<Map>("Atlas");
        var first = Get<Map>();
        ui.DestroyUI<Map>();
        // This comes in the same frame as the destroy, so the name must be free at once, or the
        // destroyed panel would be handed out again.
        ui.OpenWithUIName<Map>("Atlas");
        Game.Step();
        Assert.NotSame(first, Get<Map>());
        Assert.Equal("Atlas", InFront);
    }

    [Fact]
    public void ANewPopupLiesAboveOneThatOutlivedItsNeighbours()
    {
        foreach (var name in new[] { "Map", "Bag", "Forge" })
            ui.OpenWithUIName<Notice>(name);
        ui.DestroyUIByName("Map", resumeStackTop: true);
        ui.DestroyUIByName("Bag", resumeStackTop: true);
        Game.Step();
        // The popup opened last of the three is still there. A depth counted from the number of
        // popups left would put Notice below it, so the depth has to follow the highest one in
        // use.
        ui.Open<Notice>();
        Assert.Equal("Notice", InFront);

        ui.DestroyUIByName("Forge", resumeStackTop: true);
        Game.Step();
        ui.Open<Notice>();
        Assert.Equal(4100, Get<Notice>().Depth);
    }

    [Fact]
    public void OnlyPanelsOpenAndPartsLoadByTheirClassName()
    {
        ui.Open(typeof(Drawer));
        Assert.Null(InFront);
        // Map has not been opened in this test, and TryOpenUI reports false although its asset is
        // registered.
        Assert.False(ui.TryOpenUI("Map", typeof(Map), out _));
        Assert.Null(ui.LoadUIChild<UIChild>(Root));
        Assert.True(ui.LoadUIChild<Drawer>(Root)!.IsOpen());
        Assert.Equal("Drawer", InFront);
    }

    [Fact]
    public void AListReusesItsRowsAndHidesWhatIsSpare()
    {
        var list = Root.AddChild(new SceneObject().With(new StackLayout()));
        var rows = new List<Row>();
        Show("a", "b", "c");
        Show("x", "y");
        // The third row stays a child but is hidden and takes no room: two rows of 100 make 200.
        Assert.Equal((3, 200), (list.Children.Count, list.Size.X));
        Game.Click(rows[1]);
        // The rows were filled twice, yet y is heard once, so reuse must not add the callback
        // again.
        AssertHeard("y");

        Show();
        Assert.False(list.Active);
        Show("z");
        Assert.Equal(100, list.Size.X);

        void Show(params string[] datas) =>
            UIUtils.LoadItems(() => Pad(), list, rows, datas, row => Heard.Add(row.Info!));
    }

    [Fact]
    public void MeasuredTextWrapsWithinItsLimits()
    {
        var label = new SceneObject().Add(new Label());
        var word = UIUtils.MeasureContentSize(label, "Hi", 80, 200, 1000);
        var speech = string.Join(' ', Enumerable.Repeat("silver dust", 12));
        var wrapped = UIUtils.MeasureContentSize(label, speech, 80, 200, 1000);
        // The short word is widened to the minimum of 80, while the speech wraps at 200; the last
        // argument caps the height.
        Assert.Equal(80, word.X);
        Assert.InRange(wrapped.X, 100, 200);
        Assert.True(wrapped.Y > 3 * word.Y);
        Assert.Equal(50, UIUtils.MeasureContentSize(label, speech, 80, 200, 50).Y);
    }

    [Fact]
    public void PointsOfTheWorldReachTheUiOnlyWhileInView()
    {
        // The view is 16 by 9 units.
        var camera = SceneManager.Add(new SceneObject()).Add(new Camera { OrthographicSize = 4.5f });
        var picture = Root.AddChild(Pad(640, 360).At(100, 0));
        // An orthographic size of 4.5 is half the height, so x runs from -8 to 8. The near point
        // is at (4 + 8) / 16 = 0.75 of the width, the middle of the right half; the far one is
        // past the left edge.
        var (near, far, rightHalf) = (new Vector2(4, 0), new Vector2(-9, 0), new Rect(0.5f, 0, 0.5f, 1));

        Assert.True(UIUtils.WorldToZoomedViewport(camera, near, rightHalf, out var point));
        AssertNear(0.5f, 0.5f, point);
        Assert.True(UIUtils.ZoomedViewportToUI(new(1, 0), Root, out point));
        AssertNear(640, -360, point);
        Assert.True(UIUtils.WorldToRootCanvasFromRTCanvas(camera, near, picture, Root, out point));
        AssertNear(260, 0, point);
        Assert.True(UIUtils.TryWorldToUIOnRenderTexture(camera, near, picture.Get<Graphic>()!, Root, out point));
        // The point is now placed on the whole root, 0.25 * 1280 = 320, and the picture only
        // decides whether it counts: it spans -220 to 420, so -320 fails below.
        AssertNear(320, 0, point);
        AssertNear(320, 0, UIManager.ScreenToUI(camera.WorldToScreen(near)));

        Assert.False(UIUtils.WorldToZoomedViewport(camera, -near, rightHalf, out _));
        Assert.False(UIUtils.ZoomedViewportToUI(new(1.1f, 0), Root, out _));
        Assert.False(UIUtils.WorldToRootCanvasFromRTCanvas(camera, far, picture, Root, out _));
        Assert.False(UIUtils.TryWorldToUIOnRenderTexture(camera, -near, picture.Get<Graphic>()!, Root, out point));
        Assert.Equal(Vector2.Zero, point);
    }

    [Fact]
    public void TheLoaderFindsContentByKindLabelAndScene()
    {
        var loader = GameModule.ResLoader;
        AssetCatalog.Register("Item/Bag", () => new SceneObject("item"), "words");
        AssetCatalog.Register("b", "first", "words");
        AssetCatalog.Register("a", "second", "words");
        Assert.Equal("item", loader.Load<Func<SceneObject>>("Bag")!().Name);
        Assert.Equal("Map", loader.Load<Func<SceneObject>>("Map")!().Name);
        Assert.Null(loader.Load<Sprite>("Map"));
        // The item factory has the same label but is left out for its type; the strings come in
        // the order of registration, not of their keys.
        Assert.Equal(["first", "second"], loader.LoadAll<string>("words"));
        Assert.Empty(loader.LoadAll<string>("numbers"));

        SceneManager.Register("Cave", () => [new SceneObject()]);
        var cave = loader.LoadScene("Cave", LoadMode.Single, activateOnLoad: false)!;
        Game.Step();
        // A scene loaded without activation waits beside the running one, which lives on until
        // Activate, even in Single mode.
        Assert.True(Root.IsAlive && !cave.Roots[0].IsInScene);
        cave.Activate();
        Assert.True(!Root.IsAlive && cave.Roots[0].IsInScene);
    }

    T Get<T>()
        where T : UIBase => (T)ui.GetUI(typeof(T))!;

    abstract class Sheet : UIBase
    {
        public int Inits { get; private set; }
        public object?[]? Datas { get; private set; }

        /// <summary>
        /// Datas stays null until the manager calls this, which is how the animation test sees the
        /// moment of opening.
        /// </summary>
        public override void Open(params object?[] datas) => base.Open(Datas = datas);

        protected override void OnInit()
        {
            Inits++;
            SetCloseBtn(Object.Get<Button>());
        }
    }

    sealed class Map : Sheet;

    sealed class Bag : Sheet;

    sealed class Forge : Sheet;

    sealed class Notice : Sheet
    {
        public override UILayer UiLayer => UILayer.Popup;
    }

    sealed class Fading : Sheet
    {
        public override void PlayOpenAnimation(Action? onComplete)
        {
            OpenAlpha();
            After(0.7f, onComplete);
        }

        public override void PlayCloseAnimation(Action? onComplete)
        {
            CloseAlpha();
            After(0.4f, onComplete);
        }
    }

    sealed class Drawer : UIChild;

    sealed class Row : UIItem<Row, string>
    {
        protected override void OnInit() => Object.Add(new Button()).Clicked += OnItemClick;
    }
}
