/*
 * Follows a new player through the title video, the question about wrist protection and the
 * pointing hand that leads to the first ticket. Restarts in between check that finished steps do
 * not come back. Hands and WaitForHandOn find the hand on the screen for the tests.
 */
namespace Silverdust.Tests;

public class OnboardingTests
{
    static VideoPlayer Video => ProgressionManager.Instance.StartVideoPlayer;

    [Fact]
    public void TheTitleCoversTheQuestionOnceAndTheHintWaitsForTheAnswer()
    {
        using var game = GameDriver.Start(TableFixture.Playable() with { FirstStart = true });
        var answer = WristProtectionPopup.Instance.ClassicButton!;
        game.Wait(2);
        // The topmost object at the button's centre is still the video, so a click there could not
        // answer the question yet.
        Assert.Same(Video.Object, Input.UiAt(answer.Object.ScreenRect.Center));
        game.WaitUntil(() => !Video.Object.Active, seconds: 3);
        game.Wait(2);
        Assert.Empty(Hands(game));

        game.Click(answer);
        WaitForHandOn(game, game.ShopEntry(TicketIds.DayJob).Object);
        game.Restart();
        Assert.False(Video.Object.Active);
    }

    [Fact]
    public void APlayerWhoHasAlreadyBegunIsSparedTheTitle()
    {
        using var game = GameDriver.Start(
            save => save.layerOne.lastUnlockedProgressionGoal = 20,
            TableFixture.Playable() with
            {
                FirstStart = true,
            }
        );

        Assert.False(Video.Object.Active);
    }

    [Fact]
    public void TheHandLeadsThroughTheFirstPlateEvenAcrossARestartAndThenIsGoneForGood()
    {
        using var game = TableFixture.Play();
        WaitForHandOn(game, game.ShopEntry(TicketIds.DayJob).Object);
        game.Buy(TicketIds.DayJob);
        WaitForHandOn(game, game.WaitForTableItem(TicketIds.DayJob).Object);

        game.Restart();
        var plate = game.WaitForTableItem(TicketIds.DayJob);
        WaitForHandOn(game, plate.Object);
        game.Open(plate);
        game.Wait(1.5);
        // With the plate open the hand must change from pointing at the ticket to the scratching
        // hint, and be the only one.
        Assert.Same(OnboardingManager.Instance.ScratchTicketHint, Assert.Single(Hands(game)));

        game.ScratchAll();
        game.CashOut();
        game.Wait(1.5);
        Assert.Empty(Hands(game));
        game.Restart();
        game.Wait(1.5);
        Assert.Empty(Hands(game));
    }

    static IEnumerable<OnboardingHint> Hands(GameDriver game) =>
        SceneManager.FindAll<OnboardingHint>().Where(hint => game.IsVisible(hint.CursorIcon));

    /// <summary>
    /// Passes only when exactly one hand is visible, so a leftover second one fails by timeout. The
    /// area around the target's position is added to its rectangle, so small targets still leave
    /// the hand some room.
    /// </summary>
    static void WaitForHandOn(GameDriver game, SceneObject target)
    {
        var area = target.ScreenRect.Union(Rect.Around(target.ScreenPosition, new(40)));
        game.WaitUntil(
            () => Hands(game).ToList() is [var hint] && area.Contains(hint.CursorIcon.Object.ScreenPosition),
            seconds: 3
        );
    }
}
