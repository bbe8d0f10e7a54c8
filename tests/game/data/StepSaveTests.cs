/*
 * Runs one step of play per case, kills the game right after the first save the step makes, and
 * compares the reopened game with the result of one complete step. The starting save is chosen per
 * step, Play performs the clicks, and the expected sums follow from the fixture's round numbers.
 */
namespace Silverdust.Tests;

// A save written by a step holds the whole step, or the step is not begun: the game killed straight after it opens
// with the step done once, never half done and never to be done again.
public class StepSaveTests
{
    /// <summary>
    /// Looked up on each use, so after the kill it reads the reopened game's save.
    /// </summary>
    static PrestigeLayerOneData Run => SaveData.Current.layerOne;

    [Theory]
    [InlineData("", "a loan lent")]
    [InlineData(ChallengeIds.ZeroWaste, "a loan lent")]
    [InlineData("", "a loan paid off")]
    [InlineData("", "a loan paid off with an ad")]
    [InlineData("", "an upgrade for an ad")]
    public void AGameKilledStraightAfterASaveInsideAStepOpensWithTheStepDoneOnce(string challenge, string step)
    {
        using var game = TableFixture.Play(save =>
        {
            save.activeChallenge = challenge;
            save.layerOne.initializedChallenge = challenge != "";
            // The fixture's goals at 20 and 200 count as reached and their catalogs as claimed, so
            // neither is delivered during the step.
            save.layerOne.lastUnlockedProgressionGoal = 200;
            save.layerOne.claimedCustomTableItems = [StoryItemIds.Catalog(1), StoryItemIds.UpgradeCatalog];
            (save.layerOne.money, save.layerOne.loans) = step switch
            {
                "a loan lent" => (0, new List<LoanGroup.Save>()),
                "a loan paid off" => (400, [Loan(save, 0)]),
                "a loan paid off with an ad" => (40, [Loan(save, 0), Loan(save, 1)]),
                _ => (50, []),
            };
        });
        game.AnswerCalls();

        game.KillStraightAfterTheFirstSaveOf(() => Play(game, step));
        game.AnswerCalls();
        game.Wait(1);

        // The loan's Signature pays 5. Paying off takes 300 from 400 and leaves 100. With an ad
        // the 40 stays and one of two loans goes, and the upgrade leaves the 50 and adds one level
        // of luck.
        Assert.Equal(
            step switch
            {
                "a loan lent" => (5, 1, 0),
                "a loan paid off" => (100, 0, 0),
                "a loan paid off with an ad" => (40, 1, 0),
                _ => (50, 0, 1),
            },
            (game.Money, Run.loans.Count, Player.Instance.Scratching.BaseScratchLuck)
        );
        // A loan ticket left on the table could be cashed in a second time.
        Assert.DoesNotContain(Player.Instance.TableItems, item => item.Id == TicketIds.Loan);
        Assert.Equal(Run.loans.Count, LoanPanel.Instance.LoanGroups.Count(row => row.Object.Active));
    }

    /// <summary>
    /// Raising loanCount gives two loans in one save different numbers.
    /// </summary>
    static LoanGroup.Save Loan(SaveData save, int row) =>
        new()
        {
            id = LoanIds.IncomeReduction,
            index = row,
            loanNum = ++save.loanCount,
            severity = 1,
            amount = 300,
        };

    static void Play(GameDriver game, string step)
    {
        switch (step)
        {
            case "a loan lent":
                game.Open(game.WaitForTableItem(TicketIds.Loan));
                game.ScratchAll();
                game.CashOut();
                game.Wait(1);
                break;
            case "an upgrade for an ad":
                game.Click("Upgrades tab");
                game.Wait(0.5);
                game.Click(game.ShopEntry(UpgradeIds.ScratchLuck).AdsButton!);
                game.WatchAd();
                break;
            // Both ways of paying off share these clicks, and the step's ending decides whether an
            // ad follows.
            default:
                game.Click(LoanPanel.Instance.LoanPanelButton);
                game.Wait(0.6);
                game.Click(LoanPanel.Instance.LoanGroups[0].PayOffButton);
                if (step.EndsWith("with an ad", StringComparison.Ordinal))
                    game.WatchAd();
                game.Wait(1);
                break;
        }
    }
}
