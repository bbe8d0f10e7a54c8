/*
 * Checks that the wallet keeps whole amounts, refuses payments it cannot make, and counts only
 * earned money towards the goals.
 */
namespace Silverdust.Tests;

public sealed class WalletTests
{
    [Fact]
    public void PaymentsAreWholeAndNeverOverdraw()
    {
        using var game = TableFixture.Play(save => save.layerOne.money = 10);
        var (wallet, changes) = (Player.Instance.Wallet, 0);
        wallet.OnMoneyChanged += () => changes++;

        wallet.AddMoney(0, "");
        Assert.False(wallet.TrySubtract(11));
        Assert.False(wallet.TrySubtract(-1));
        Assert.Equal(0, changes);

        // 10 + 2.5 = 12.5 is rounded up in the balance itself and not just on the label, or the
        // payment of 13 would fail. The refused calls above raised no event, so the two changes
        // are this gain and that payment.
        wallet.AddMoney(2.5, "");
        Assert.Equal("$13", wallet.MoneyLabel.PlainText);
        Assert.True(wallet.TrySubtract(13));
        Assert.Equal(("$0", 2), (wallet.MoneyLabel.PlainText, changes));
    }

    /// <summary>
    /// The next goal after 20 is 200. At 199 the progress is kept; at 200 the goal is reached and
    /// progress restarts at 0. 1e6 still reaches only that one goal, and the surplus is not carried
    /// over.
    /// </summary>
    [Theory]
    [InlineData(TicketIds.Loan, 500, 20, 0)]
    [InlineData(PlayerWallet.RewardSource, 500, 20, 0)]
    [InlineData(TicketIds.DayJob, 199, 20, 199)]
    [InlineData(TicketIds.DayJob, 200, 200, 0)]
    [InlineData(TicketIds.DayJob, 1e6, 200, 0)]
    public void OnlyEarningsCountAndForOneGoalAtMost(string source, double amount, double reached, double progress)
    {
        using var game = TableFixture.Play(save => save.layerOne.lastUnlockedProgressionGoal = 20);

        Player.Instance.Wallet.AddMoney(amount, source);

        var run = SaveData.Current.layerOne;
        Assert.Equal(1 + amount, game.Money);
        Assert.Equal((reached, progress), (run.lastUnlockedProgressionGoal, run.totalMoneyEarnedThisProgressionGoal));
    }
}
