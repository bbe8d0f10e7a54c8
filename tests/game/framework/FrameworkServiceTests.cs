/*
 * Checks the framework's services: events, sounds, pooled objects, item creation, preferences,
 * canvas scaling and the UI holder. The fixture provides an empty game of 2560 by 1440 pixels, a
 * root canvas and the Heard list, to which callbacks write and which AssertHeard compares and
 * empties. Loading and destroying take effect with a step of the game, so the tests call Game.Step
 * before they look at the result.
 */
using GameFramework;

namespace Silverdust.Tests;

public sealed class FrameworkServiceTests : FrameworkFixture
{
    [Fact]
    public void AnEventReachesOnlyListenersOfItsParameterType()
    {
        EventManager.AddListener<string>(GameEvent.AddGems, Heard.Add);
        EventManager.AddListener<int>(GameEvent.AddGems, count => Heard.Add($"{count} gems"));
        EventManager.TriggerEvent(GameEvent.AddGems, "ruby");
        EventManager.TriggerEvent(GameEvent.AddGolds, "coin");
        // This is a new delegate, but delegates with the same target and method are equal, so it
        // removes the listener added above.
        EventManager.RemoveListener<string>(GameEvent.AddGems, Heard.Add);
        EventManager.TriggerEvent(GameEvent.AddGems, "opal");
        EventManager.TriggerEvent(GameEvent.AddGems, 2);
        AssertHeard("ruby", "2 gems");
    }

    [Fact]
    public void TheNextEngineInheritsNothing()
    {
        // Fills static state of several kinds: a listener, a click sound, an asset and two
        // singletons. Statics outlive an engine unless they are reset, and a listener left over
        // would put "stale" into Heard.
        EventManager.AddListener<string>(GameEvent.SaveGame, Heard.Add);
        UIEventListener.UnifiedSoundClick = _ => { };
        AssetCatalog.Register("note", "text");
        Root.With(new AssetObjectManager()).With(new GameUIManager());
        var panels = GameModule.UI;
        Game.Restart();

        EventManager.TriggerEvent(GameEvent.SaveGame, "stale");
        AssertHeard();
        Assert.NotSame(panels, GameModule.UI);
        Assert.All<object?>(
            [
                UIEventListener.UnifiedSoundClick,
                AssetCatalog.Load<string>("note"),
                AssetObjectManager.Instance,
                GameUIManager.Instance,
            ],
            Assert.Null
        );
    }

    [Fact]
    public void ANewSoundCutsOffTheLastButAnUnknownOneDoesNot()
    {
        // 5000 samples at 1000 a second last five seconds, so the drone is still sounding after
        // one second unless something stops it.
        var drone = new AudioClip("drone", 5000, 1000, 1, () => new short[5000]);
        SoundConfig[] configs = [new() { SoundId = "confirm" }, new() { SoundId = "confirm", AudioClips = [drone] }];
        SceneManager.Add(new SceneObject().With(new SoundManager { SoundConfigs = configs }));
        SoundManager.AddSoundConfig("blip", new() { AudioClips = [AudioClip.Silence], Pitch = 2 });
        SoundManager.AddSoundConfig("cancel", new());
        var source = SoundManager.Instance.Object.Get<AudioSource>()!;
        SoundManager.PlayConfirm();
        // "cancel" has a configuration without clips and "error" has none at all. Neither may
        // silence the drone, and the unknown one is logged.
        SoundManager.PlayCancel();
        SoundManager.PlayError();
        Game.Wait(1);
        Assert.True(source.IsPlaying && Game.HasLogged("未找到音效配置 error"));

        SoundManager.PlaySound3D("blip", new(3, 4), volumeMultiplier: 0.5f);
        Game.Wait(0.1);
        // The drone had about four seconds left, so silence shows that the blip replaced it on the
        // same source, which has also moved to the place of the sound.
        Assert.Equal((false, 0.25f, 2, 3), (source.IsPlaying, source.Volume, source.Pitch, source.Object.Position.X));
    }

    [Fact]
    public void EveryRequestDuringALoadIsServedAndReleasedObjectsComeBack()
    {
        var objects = Root.Add(new AssetObjectManager());
        var served = new List<SceneObject>();
        AssetCatalog.Register("coin", () => new SceneObject().At(5, 5));
        Game.AllowError("dropped");
        objects.GetObject("coin", served.Add);
        // The three requests wait for one load. The callback in the middle throws, which must not
        // keep the third from being served.
        objects.GetObject("coin", _ => throw new InvalidOperationException("dropped"));
        objects.GetObject("coin", served.Add);
        Assert.Empty(served);
        Game.Step();
        Assert.Equal(2, served.Distinct().Count());

        served.ForEach(coin => objects.ReleaseObject(coin.At(9, 9)));
        // Destroyed while it lies in the pool, so the next request has to pass it over and return
        // the other coin. That one comes back without a step, active and at x 0, neither at the 9
        // where it was released nor at the 5 it was made with.
        served[0].Destroy();
        Game.Step();
        objects.GetObject("coin", served.Add);
        Assert.Same(served[1], served[2]);
        Assert.True(served[2] is { ActiveInHierarchy: true, Position.X: 0 });

        objects.ReleaseObject(served[2]);
        objects.ClearAllPools();
        Game.Step();
        Assert.False(served[2].IsAlive);
    }

    [Fact]
    public void AFailedLoadIsLoggedAndCanBeTriedAgain()
    {
        var objects = Root.Add(new AssetObjectManager());
        Game.AllowError("Prefab gem 加载失败！");
        // This callback must never run, neither on the failure nor once the later load succeeds;
        // the final AssertHeard would show it.
        objects.GetObject("gem", _ => Heard.Add("too early"));
        Game.Step();
        Assert.True(Game.HasLogged("加载失败"));

        AssetCatalog.Register("gem", () => new SceneObject());
        objects.GetObject("gem", gem => Heard.Add(gem.Name));
        Game.Step();
        AssertHeard("gem");
    }

    [Fact]
    public void AnItemIsShownUnderItsParentOrWarnsOfWhatIsMissing()
    {
        var button = ItemCloneManager.CreateItem(() => Pad().At(900, 0).Hidden().Add(new Button()), Root)!;
        Assert.True(Game.CanReach(button.Object));
        // The parent is turned by 30, so a local rotation of -30 leaves the new item upright on
        // the screen.
        Assert.Equal(-30, ItemCloneManager.CreateItem(() => Pad(), button.Object.Turned(30))!.LocalRotation);
        Assert.Same(SceneManager.Root, ItemCloneManager.CreateItem(() => Pad(), null)!.Parent);
        Assert.Null(ItemCloneManager.CreateItem<SceneObject>(null, Root));
        Assert.True(Game.HasLogged("传入的父对象为 null") && Game.HasLogged("传入的预制体为 null"));
    }

    [Fact]
    public void PreferencesAreOnDiskAtOnceAndOddOnesFallBack()
    {
        PrefsUtils.SetInt("two", 2);
        PrefsUtils.SetString("torn", "[1,");
        PrefsUtils.SetObject<int[]>("list", [4, 5]);
        // A second store reads the file while the game is still running, which proves that nothing
        // waits for the game to close.
        Assert.Equal("[4,5]", new PreferenceStore(Game.DataPath("preferences.json")).GetString("list", ""));
        Assert.Equal([4, 5], PrefsUtils.GetObject<int[]>("list")!);
        Assert.Equal([7], PrefsUtils.GetObject<int[]>("torn", [7])!);
        // A stored 2 reads as false even though the default is true; the default serves only a key
        // that is not set.
        Assert.Equal((false, true), (PrefsUtils.GetBool("two", true), PrefsUtils.GetBool("unset", true)));
    }

    /// <summary>
    /// The canvas is based on 1280 by 720. At 1920 by 1200, a ratio of 1.6, the width stays 1280
    /// and the height grows to 800. At 1620 by 1000, a ratio of 1.62, the height stays 720 and the
    /// width becomes 1620 * 0.72 = 1166.4.
    /// </summary>
    [Theory]
    [InlineData(1920, 1200, 1280, 800)]
    [InlineData(1620, 1000, 1166.4f, 720)]
    [InlineData(2560, 1080, 1706.67f, 720)]
    public void ACanvasKeepsItsWidthOnASquarishScreenAndElseItsHeight(int width, int height, float across, float up)
    {
        Game.Host.Display.Size = new(width, height);
        Root.Add(new CanvasScaleHelper());
        Game.Step();
        AssertNear(across, up, Root.Size);
    }

    [Fact]
    public void TheFirstUiHolderOutlivesItsSceneAndASecondGoes()
    {
        var first = SceneManager.Add(new SceneObject()).Add(new GameUIManager());
        // The scene brings a holder of its own, which has to give way, together with its root
        // object, to the one that exists already.
        SceneManager.Register("Cave", () => [new SceneObject().With(new GameUIManager())]);
        var cave = GameModule.ResLoader.LoadScene("Cave")!;
        Game.Step();
        Assert.Same(first, GameUIManager.Instance);
        Assert.False(cave.Roots[0].IsAlive);
    }

    [Fact]
    public void TheDebugButtonKeepsItsPixelsAndGoesWithItsComponent()
    {
        var checker = Root.Add(new ColliderChecker());
        Game.Step();
        // The size is 100 pixels although a canvas unit is two pixels here, and 1440 - 100 - 10
        // gives 1330.
        Assert.Equal(new Rect(10, 1330, 100, 100), Game.Find("Check").ScreenRect);
        checker.Enabled = false;
        Assert.False(Game.Shows("Check"));
    }
}
