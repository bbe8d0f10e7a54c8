namespace Silverdust.Tests;

public class BankruptcyTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(StoryItemIds.UpgradeCatalog, false)]
    [InlineData(TicketIds.DayJob, false)]
    [InlineData(TicketIds.Loan, false)]
    public void A_broke_player_is_sent_a_loan_unless_something_is_left_on_the_table(string? savedItem, bool isSent)
    {
        using var game = GameDriver.Start(save =>
        {
            save.layerOne.money = 0;
            save.layerOne.tableItems = savedItem is null ? [] : [savedItem];
        });

        game.Wait(2);
        game.AnswerCalls();

        Assert.Equal(
            isSent,
            Player.Instance.TableItems.Skip(savedItem is null ? 0 : 1).Any(item => item.Id == TicketIds.Loan)
        );
    }

    [Fact]
    public void Spending_everything_on_a_final_chance_brings_a_loan_once_it_is_thrown_away()
    {
        using var game = GameDriver.Start(save => save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = 1);
        game.ShopEntry(TicketIds.FinalChance).Buy(1);
        Player.Instance.Wallet.SetMoney(0);
        Assert.False(Player.Instance.CheckDefeat());

        game.DragToTrash(game.WaitForTableItem(TicketIds.FinalChance));

        Assert.Equal(CallIds.Bankrupt, game.AnswerCall());
    }

    [Theory]
    [InlineData(1, CallIds.Bankrupt)]
    [InlineData(2, CallIds.TotalBankruptcyWarning)]
    [InlineData(3, CallIds.TotalBankruptcy)]
    public void The_call_gets_graver_with_each_open_loan(int loans, string call)
    {
        using var game = GameDriver.Start(save =>
        {
            save.layerOne.money = 0;
            var kinds = StaticData.Instance.LoanData.Keys.Take(loans);
            save.layerOne.loans = [.. kinds.Select(id => new LoanGroup.Save { id = id })];
        });

        Assert.Equal(call, game.AnswerCall());
    }

    [Theory]
    [InlineData(-3, 5)]
    [InlineData(7, 7)]
    public void A_loan_tops_the_money_up_and_leaves_the_table(double before, double after)
    {
        using var game = GameDriver.Start();
        SaveData.Current.layerOne.money = before;
        game.Open(game.Deal(TicketIds.Loan));
        game.ScratchAll();

        game.CashOut();

        Assert.Equal(after, Player.Instance.Wallet.Money);
        Assert.Empty(Player.Instance.TableItems);
    }
}
