/*
 * Finishes a challenge by a Final Chance, restarts the game at several moments of the death that
 * follows, and checks that the challenge and its badge both survive.
 */
namespace Silverdust.Tests;

public class ChallengeTests
{
    /// <summary>
    /// Looked up on each use, so after Restart the assertions see the save that was loaded again.
    /// </summary>
    static SaveData Save => SaveData.Current;

    // The badge is earned with the challenge, not later: the death's own save, before the screen darkens, keeps both.
    [Theory]
    [InlineData(0.2, true)]
    [InlineData(1, false)]
    [InlineData(1.9, false)]
    public void AChallengeFinishedByAFinalChanceKeepsItsBadgeWhenTheGameIsClosedInTheFade(
        double seconds,
        bool gracefully
    )
    {
        using var game = GameDriver.Start(save =>
            (save.currentAct, save.activeChallenge, save.prestigeCount) = (2, ChallengeIds.ZeroWaste, 1)
        );
        game.Open(game.Deal(TicketIds.FinalChance));
        game.ScratchAll();
        // The row's seconds count from the start of dying, not from the last scratch.
        game.WaitUntil(() => PrestigeManager.Instance.IsDying);
        game.Wait(seconds);
        game.Restart(gracefully);
        game.WaitForTree();

        Assert.Contains(ChallengeIds.ZeroWaste, Save.completedChallenges);
        Assert.Contains(AchievementIds.ChallengeCompleted(ChallengeIds.ZeroWaste), Save.achievementsGotten);
    }
}
