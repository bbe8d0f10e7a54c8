/*
 * Checks which event bus counts as current, how long subscriptions last and which clock delayed
 * calls follow. The tests change the live scene and the global time scale, then step the driver so
 * that the changes take effect.
 */
namespace Silverdust.Tests;

public class ManagerTests
{
    [Fact]
    public void TheLastManagerCreatedIsCurrentEvenWhileHidden()
    {
        using var game = GameDriver.StartEmpty();
        SceneManager.Add(new SceneObject().With(new GlobalEvents(), out var first));
        SceneManager.Add(new SceneObject().With(new GlobalEvents(), out var second));

        second.Object.Active = false;
        Assert.Same(second, GlobalEvents.Current);

        second.Object.Destroy();
        game.Step();
        Assert.Same(first, GlobalEvents.Current);
    }

    [Fact]
    public void ALastingListenerHearsEachNewBusOnceUntilItIsDestroyed()
    {
        using var game = GameDriver.Start();
        SceneManager.Keep(SceneManager.Add(new SceneObject().With(new Listener(), out var listener)));
        var heard = 0;
        GlobalEvents.SubscribeToEveryBus(listener, bus => bus.OnPrestige += () => heard++);

        RaiseAndReload();
        RaiseAndReload();
        // The bus of this moment is already subscribed, so the third raise is still heard. The
        // reload after it brings a bus that the destroyed listener does not join, so the fourth is
        // not: three in all.
        listener.Object.Destroy();
        RaiseAndReload();
        RaiseAndReload();

        Assert.Equal(3, heard);

        void RaiseAndReload()
        {
            GlobalEvents.Instance.OnPrestige?.Invoke();
            SceneManager.Reload();
            game.Step(2);
        }
    }

    [Fact]
    public void DelayedCallsWaitForGameTime()
    {
        using var game = GameDriver.Start();
        var calls = new List<string>();
        Time.Scale = 0;
        GlobalEvents.Instance.CallAfterTime(0.5f, () => calls.Add("later"));
        GlobalEvents.Instance.CallNextFrame(() => calls.Add("next"));
        Assert.Empty(calls);

        game.Wait(1);
        // With the scale at zero, frames go on but the half second does not run down.
        Assert.Equal(["next"], calls);

        Time.Scale = 1;
        game.Wait(0.6);
        Assert.Equal(["next", "later"], calls);
    }

    sealed class Listener : Component;
}
