namespace Silverdust.Tests;

public class ManagerTests
{
    [Fact]
    public void The_last_manager_created_is_current_even_while_hidden()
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
    public void A_lasting_listener_hears_each_new_bus_once_until_it_is_destroyed()
    {
        using var game = GameDriver.Start();
        SceneManager.Keep(SceneManager.Add(new SceneObject().With(new Listener(), out var listener)));
        var heard = 0;
        GlobalEvents.SubscribeToEveryBus(listener, bus => bus.OnPrestige += () => heard++);

        RaiseAndReload();
        RaiseAndReload();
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
    public void Delayed_calls_wait_for_game_time()
    {
        using var game = GameDriver.Start();
        var calls = new List<string>();
        Time.Scale = 0;
        GlobalEvents.Instance.CallAfterTime(0.5f, () => calls.Add("later"));
        GlobalEvents.Instance.CallNextFrame(() => calls.Add("next"));
        Assert.Empty(calls);

        game.Wait(1);
        Assert.Equal(["next"], calls);

        Time.Scale = 1;
        game.Wait(0.6);
        Assert.Equal(["next", "later"], calls);
    }

    sealed class Listener : Component;
}
