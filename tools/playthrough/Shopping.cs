/*
 * Carries out the purchases that Budget chooses, as errands that SteadyPlayer tries in order of
 * urgency. Shop errands go through Buy, which only reports that the entry was clicked. An errand
 * that returns true ends the player's turn, so the table is looked at again before the next one.
 */
using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>Spends money as the budget says. Each errand tells whether it found anything to do.</summary>
sealed class Shopping(GameDriver game, Hand hand, Notebook notebook, Budget budget, Logbook logbook)
{
    const int TicketsForTheHand = 3;
    const int MostTicketsAtOnce = 10;

    public bool BuyUpgrade()
    {
        if (budget.NextUpgrade() is not { } entry)
            return false;
        hand.Rest();
        var before = SaveData.Current.layerOne.upgradeDataDict[entry.Data.Id].buyCount;
        // A click may land without a sale, so the saved count decides whether the logbook hears of
        // it.
        if (Buy(entry) && SaveData.Current.layerOne.upgradeDataDict[entry.Data.Id].buyCount > before)
            logbook.Bought(entry.Data.Id);
        return true;
    }

    /// <summary>Buys a handful when the table has run out, or one of a kind that is new.</summary>
    public bool BuyTickets()
    {
        var id = budget.Ticket;
        if (Eyes.LooseItems.Any(item => item.Id == id))
            return false;
        // BotCanScratch is false when there is no bot, which is what makes the `!` hold.
        var room = notebook.BotCanScratch(id) ? Eyes.Bot!.Capacity - Eyes.Bot.GetTotalTicketCount() : 0;
        // With room for 6 in the bot, 3 + 6 = 9 tickets are wanted; room for 9 would give 12, cut
        // to 10. A ticket with unread odds is bought singly, until Notebook has read one.
        var wanted = notebook.Knows(id) ? Math.Min(TicketsForTheHand + room, MostTicketsAtOnce) : 1;
        var (entry, bought) = (game.ShopEntry(id), 0);
        while (bought < wanted && CanBuy(entry) && Buy(entry))
            bought++;
        return bought > 0;
    }

    public bool BuyFinalChance()
    {
        if (budget.FinalChance is not { } entry || !CanBuy(entry) || !Buy(entry))
            return false;
        logbook.Bought(entry.Data.Id);
        return true;
    }

    public bool FeedMachine()
    {
        if (Eyes.Machine is not { Maxed: false, IsProcessing: false, IsPoweringDown: false } machine)
            return false;
        // The click stands last because it acts: nothing is pressed unless the earlier tests pass.
        if (
            budget.FinalChance is not null
            || machine.CurrentTierData!.Cost > budget.Spare
            || !hand.Click(machine.FeedButton)
        )
            return false;
        logbook.Bought($"feed {machine.CurrentTier + 1}");
        return true;
    }

    public bool PayOffLoan()
    {
        var loans = LoanPanel.Instance;
        // A row without save data compares as null, which is never less, so it is passed over.
        var loan = loans.LoanGroups.FirstOrDefault(row => row.SaveData?.amount < budget.Spare);
        if (loan is null || !hand.Click(loans.LoanPanelButton))
            return false;
        hand.Rest(2);
        hand.Click(loan.PayOffButton);
        hand.Rest(1);
        if (loans.Panel.IsShown)
            hand.Click(loans.BackButton);
        return true;
    }

    static bool CanBuy(ShopPanel entry) =>
        entry.IsAlive && entry.Price <= Eyes.Money && Player.Instance.CanBuyTickets(1);

    /// <summary>
    /// An entry in a group that is not interactable needs its tab opened first. If the tab cannot
    /// be clicked, the entry is not tried.
    /// </summary>
    bool Buy(ShopPanel entry)
    {
        if (entry.Object.GetInParents<CanvasGroup>() is { Interactable: false })
            if (!hand.Click(game.Find(entry.Data.IsTicket ? "Tickets tab" : "Upgrades tab")))
                return false;
        // The middle of an entry may hold its ad button.
        return hand.Click(entry.Icon);
    }
}
