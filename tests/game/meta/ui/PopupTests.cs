/*
 * Checks messages, questions, warnings, rewards and toasts in an empty game. Each test adds one
 * popup from its builder, shows it with a callback that counts in calls, and then checks the count
 * and whether the table underneath can be reached. IsTableCovered answers the latter by asking
 * what lies under a point near the corner, away from the popup's own window.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Tests;

public sealed class PopupTests : IDisposable
{
    readonly GameDriver game = GameDriver.StartEmpty();
    int calls;

    static bool IsTableCovered => Input.UiAt(new Vector2(20, 20)) is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMessageAnswersOnceToADoubleClickAndCanBeShownAgainWhileItLeaves()
    {
        SceneManager.Add(DialogBuilder.Message(out var popup));
        popup.Show("Title", "Text", "OK", () => calls++);
        game.Wait(0.5);
        game.Click(popup.Button!);
        // The second click meets a popup that is already leaving, so it must neither call back
        // again nor be blocked by the backdrop.
        game.Click(popup.Button!);
        Assert.Equal(1, calls);
        Assert.False(IsTableCovered);

        // Shown again before it has left, the popup must end up open and not be closed by the old
        // movement.
        popup.Show();
        game.Wait(1);
        Assert.True(game.CanReach(popup.Button!.Object));
    }

    [Fact]
    public void ConfirmingRunsOnlyTheLatestActionAndCancellingNone()
    {
        SceneManager.Add(DialogBuilder.Confirm(out var panel));
        foreach (var answer in new[] { panel.CancelButton, panel.ConfirmButton })
        {
            // Worth 10, so that a first action that was kept would show in the total. Cancelling
            // adds 0 and confirming 1.
            panel.Show("First", "", () => calls += 10);
            panel.Show("Second", "", () => calls++);
            game.Step();
            game.Click(answer);
            Assert.False(IsTableCovered);
        }
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AWarningNeedsOneUnbrokenHoldEvenWhilePaused()
    {
        SceneManager.Add(DialogBuilder.Warning(out var popup));
        Time.Scale = 0;
        popup.Show(() => calls++);
        game.Step();
        var hold = popup.ProceedButton;
        game.Hold(hold.Object, hold.Duration * 0.7);
        // Two holds of 0.7 add up to more than the full duration, but letting go in between starts
        // the count anew.
        game.Hold(hold.Object, hold.Duration * 0.7);
        Assert.Equal(0, calls);
        // Holding three times as long as needed still gives one call.
        game.Hold(hold.Object, hold.Duration * 3);
        Assert.Equal(1, calls);
        Assert.False(IsTableCovered);
    }

    [Fact]
    public void AJackpotHoldsInFullViewUntilItIsClosedEvenAfterALongFrame()
    {
        SceneManager.Add(RewardBuilder.Jackpot(out var parts));
        parts.Popup.Show(null, "Jackpot", callback: () => calls++, showAdsObj: true);
        // One frame now spans 600 times its usual time, so a popup on a timer would be over within
        // these three steps.
        Time.Scale = 600;
        game.Step(3);
        Assert.Equal((0, 1f, true), (calls, parts.Popup.Panel.Alpha, IsTableCovered));
        game.Click(game.Find("popup_continue"));
        Assert.Equal((1, false), (calls, IsTableCovered));
    }

    [Fact]
    public void AnUnlockLeavesByItselfAndItsCallbackCanShowTheNext()
    {
        SceneManager.Add(RewardBuilder.Unlock(out var popup));
        popup.Show(null, "First", startDelay: 1, () => popup.Show(null, "Second", callback: () => calls++));
        // The first showing ends at 1 + D, with D as the animation's duration, and its callback
        // starts the second on the same popup. At 1 + 1.5 D that one is half through, and by 1 +
        // 2.5 D it has gone.
        game.Wait(1 + popup.AnimationDuration * 1.5);
        Assert.Equal(("Second", true), (popup.Label.Text, IsTableCovered));
        game.Wait(popup.AnimationDuration);
        Assert.Equal((1, false), (calls, IsTableCovered));
    }

    [Fact]
    public void AToastLetsThePointerThrough()
    {
        SceneManager.Add(ToastBuilder.Achievement(out var toast, small: false));
        toast.Show(null, "Badge");
        game.Wait(1);
        Assert.Null(Input.UiAt(toast.Label.Object.ScreenRect.Center));
    }

    [Fact]
    public void AFloatingTextRisesAndIsGone()
    {
        var text = FloatingTextBuilder.Spawn(Vector2.Zero);
        text.Init("+5", Color.White, bounce: true);
        game.Wait(1);
        // It starts at height 0, so after one second its height equals its speed.
        Assert.Equal(text.Speed, text.Object.Position.Y, 0.01);
        game.WaitUntil(() => !text.IsAlive, seconds: 2);
    }
}
