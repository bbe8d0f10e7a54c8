/*
 * Checks the subscription bot, which keeps buying the ticket chosen in its picker, here plates
 * (DayJob) at a price of 1. Purchases show in the wallet and in the ticket count, and refusals as
 * signs on the table.
 */
using static Silverdust.Tests.TableFixture;

namespace Silverdust.Tests;

public class SubscriptionBotTests
{
    static SubscriptionBot Buyer => SubscriptionBot.Instance;

    [Fact]
    public void ThePickerOffersWhatIsUnlockedAndClosesWithoutChangingTheChoice()
    {
        using var game = GadgetTable.Start([UpgradeIds.SubscriptionBot]);
        game.Subscribe(TicketIds.DayJob);
        game.Wait(5);
        // Three plates were bought in this time, 1000 - 3.
        Assert.Equal(997, game.Money);

        foreach (
            var close in new Action[] { () => game.Click("Close picker"), () => game.Click(new Vector2(1250, 360)) }
        )
        {
            game.Tap(Buyer);
            game.Wait(0.4);
            // The null entry is the choice of no ticket, which stands first. Closing by the button
            // or by a click elsewhere must leave the subscription as it was.
            Assert.Equal(
                [null, TicketIds.DayJob],
                AutoBuyerUI.Instance.SubPanelParent.GetAll<AutoBuyerSubPanel>().Select(entry => entry.TicketData?.id)
            );
            close();
            game.Wait(0.4);
            Assert.False(AutoBuyerUI.Instance.IsActive);
            Assert.Equal(TicketIds.DayJob, Buyer.CurrentTicket?.id);
        }

        game.Subscribe("nothing");
        var money = game.Money;
        game.Wait(5);
        Assert.Equal(money, game.Money);
    }

    /// <summary>
    /// Seven coins buy seven plates; with 1000 the table is full after 50.
    /// </summary>
    [Theory]
    [InlineData(7, 7, "No money")]
    [InlineData(1000, 50, "Table full")]
    public void ManyStampsInOneFrameAllCountAndARefusalPutsUpASign(double money, int bought, string sign)
    {
        using var game = GadgetTable.Start([UpgradeIds.SubscriptionBot], save => save.layerOne.SetMoney(money));
        game.Subscribe(TicketIds.DayJob);

        // Makes several purchases fall into one frame, so that each has to check the money and the
        // room left by the one before.
        Buyer.BuySpeed = 1200;
        game.Step(7);
        Assert.Equal(bought, Player.Instance.TicketCount);
        game.Wait(3);

        // Refused purchases cost nothing, even after 3 more seconds of trying.
        Assert.Equal(money - bought, game.Money);
        Assert.True(game.Shows(sign));
        Assert.Equal(money > bought, Player.Instance.TableFullLabel.Object.Active);
    }
}
