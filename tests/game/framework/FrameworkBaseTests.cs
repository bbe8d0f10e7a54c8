/*
 * Checks two foundations of the framework: the component singleton and the top canvas, which shows
 * tips and popups above the scenes. Time is moved by hand through the driver, and setting
 * Time.Scale to 0 separates what runs in game time from what runs in real time. Service, at the
 * end, is a minimal singleton that counts its own creation.
 */
using GameFramework;

namespace Silverdust.Tests;

public class FrameworkBaseTests
{
    static TopCanvasManager Top => TopCanvasManager.Instance;

    [Fact]
    public void ASingletonIsMadeOnceTurnsCopiesAwayAndIsMadeAnewWhenDestroyed()
    {
        using var game = GameDriver.StartEmpty();
        var first = Service.Instance;
        // The original exists already, so this copy must be destroyed by the next step without
        // OnInstanceCreated having run on it.
        var copy = SceneManager.Add(new SceneObject()).Add(new Service());
        game.Step();
        Assert.Equal((first, 1, 0, false), (Service.Instance, first.Creations, copy.Creations, copy.IsAlive));

        first.Object.Destroy();
        game.Step();

        Assert.NotSame(first, Service.Instance);
    }

    [Fact]
    public void TheTopCanvasAndItsLayersOutliveTheSceneWithTipsOnTop()
    {
        using var game = GameDriver.Start();
        var canvas = Top;

        SceneManager.Reload();
        game.Step(3);

        Assert.Same(canvas, Assert.Single(SceneManager.FindAll<TopCanvasManager>()));
        Assert.Equal(
            ["Tip", "Background", "Normal", "Popup", "Tips", "Top", UIManager.TipParentName],
            canvas.Object.Children.TakeLast(7).Select(child => child.Name)
        );
    }

    [Fact]
    public void TipsAreTranslatedReuseTheOldestAndFadeInGameTime()
    {
        using var game = GameDriver.Start(new GameOptions { Language = "zh-Hans" });
        // Six tips are shown but only five fit, so the last takes over the slot of "first". A text
        // without a translation is shown as it is.
        foreach (var tip in new[] { "first", "b", "c", "d", "no such key", "The advertisement is not ready" })
            Top.ShowTip(tip);
        Time.Scale = 0;
        // Five seconds pass without game time moving, so the tips must still be there; at scale 1
        // they are gone within 2.6.
        game.Wait(5);
        Assert.Equal(
            (false, true, true),
            (game.Shows("first"), game.Shows("no such key"), game.Shows("广告还没准备好"))
        );
        Assert.Empty(game.TextFaults());

        Time.Scale = 1;
        game.Wait(2.6);

        Assert.DoesNotContain(Top.TipParent.Children, tip => tip.Active);
    }

    [Fact]
    public void TheAdsTipLeavesInRealTimeAndTheConnectionPopupInGameTime()
    {
        using var game = GameDriver.Start();
        Time.Scale = 0;
        Top.ShowPopupConnection("connecting", 1);
        Top.ShowAdsTip("early");
        game.Wait(1.5);
        // Asked for while the first tip is still up, so it is ignored and "early" stays. It does
        // not extend the stay either: at 2.1 seconds the tip is gone.
        Top.ShowAdsTip("late");
        Assert.True(game.Shows("early"));
        game.Wait(0.6);
        Assert.Equal((false, true), (Top.Popup_AdsTip!.Active, game.Shows("connecting")));

        Time.Scale = 1;
        game.Wait(1.1);

        Assert.False(game.Shows("connecting"));
    }

    [Fact]
    public void AQuestionClosesBeforeItsAnswerRunsSoThatTheAnswerCanAskAgain()
    {
        using var game = GameDriver.Start();
        var cancelled = false;
        // If the popup closed after running its action, it would hide question "two", which the
        // action has just opened. The second question must also bring back the Cancel button that
        // the first one hid.
        Top.ShowPopupTip(
            "one",
            confirmAction: () => Top.ShowPopupTip("two", cancelAction: () => cancelled = true),
            hideCancelButton: true
        );
        game.Step();
        Assert.Equal((true, false), (game.Shows("OK"), game.Shows("Cancel")));

        game.Click(Top.ConfirmBtnText);
        game.Click(Top.CancelBtnText);

        Assert.True(cancelled && !Top.Popup_Tip.Active);
    }

    sealed class Service : ComponentSingleton<Service>
    {
        public int Creations { get; private set; }

        protected override void OnInstanceCreated() => Creations++;
    }
}
