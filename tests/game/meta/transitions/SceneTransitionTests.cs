/*
 * Checks the wipe that covers the screen for a scene change or for quitting. Both tests start an
 * action on the transition manager, ask for a scene change in the middle of it, and look at the
 * state before and after the wipe has closed.
 */
namespace Silverdust.Tests;

public class SceneTransitionTests
{
    [Fact]
    public void TheWipeCoversAPausedGameLoadsOnceAndUncoversWhenTimeRuns()
    {
        using var game = GameDriver.Start();
        var (transition, loads) = (SceneTransitionManager.Instance, new List<string>());
        var wipe = transition.Image!;
        SceneManager.Loaded += loads.Add;
        Time.Scale = 0;

        transition.LoadScene(SceneNames.Game);
        game.Wait(0.5);
        transition.LoadScene(SceneNames.Game);
        Assert.Same(wipe.Object, Input.UiAt(Screen.Size / 2));
        Assert.Empty(loads);
        game.Wait(0.6);
        // After 1.1 s the wipe is fully closed and stays so, since time is still stopped.
        Assert.Equal(transition.ProgressMaxValue, wipe.Progress);

        Time.Scale = 1;
        game.Wait(1.2);
        Assert.Equal((0f, false), (wipe.Progress, wipe.BlocksPointer));
        Assert.Equal([SceneNames.Game], loads);
        // The manager has to outlive the scene it replaces, or nobody would open the wipe again.
        Assert.Same(transition, SceneTransitionManager.Current);
    }

    [Fact]
    public void QuittingWaitsForTheWipeAndNoSceneChangeCallsItOff()
    {
        using var game = GameDriver.Start();
        SceneTransitionManager.Instance.QuitGame();
        game.Wait(0.9);
        // At 0.9 s the wipe is still closing. The game quits before 1.1 s, although a scene was
        // asked for in between.
        Assert.False(game.Host.HasQuit);
        SceneTransitionManager.Instance.LoadScene(SceneNames.Game);
        game.Wait(0.2);
        Assert.True(game.Host.HasQuit);
    }
}
