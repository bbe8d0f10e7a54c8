using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>Keeps the gadgets fed, wound and awake. Each chore tells whether it found anything to do.</summary>
sealed class GadgetChores(Hand hand, Notebook notebook, Budget budget)
{
    const double SecondsOfFanning = 2.2;
    const int TicketsWorthFanning = 3;
    const int TicketsToSubscribeWith = 4;
    const int MostWindings = 20;

    /// <summary>Whether buyer, fan, bot and cat are all at work.</summary>
    public static bool TableRunsItself =>
        Eyes.Buyer is { CurrentTicket: not null }
        && Eyes.FanIsElectric
        && Eyes.Fan is { AnimatorSpeed: > 0 }
        && Eyes.Bot?.GetCurrentTicketCount() > 0
        && Eyes.Cat is { Paused: false };

    public bool WakeCat() => Eyes.Cat is { Paused: true } cat && Touch(cat.BoxCollider);

    /// <summary>The fan runs, unless it would snatch a ticket whose odds are unread, or carry a final chance to the cat.</summary>
    public bool SwitchFan()
    {
        var isWanted = budget.FinalChance is null && notebook.Knows(budget.Ticket);
        return Eyes.FanIsElectric
            && Eyes.Fan is { } fan
            && fan.AnimatorSpeed > 0 != isWanted
            && Touch(fan.BoxCollider2D);
    }

    public bool WindTimer()
    {
        if (Eyes.Timer is not { ChargeLeft: <= 0 } timer || budget.FinalChance is not null)
            return false;
        var windings = 0;
        while (windings < MostWindings && timer.BatteryBar.Current < 0.9f && Touch(timer.BoxCollider2D))
            windings++;
        return windings > 0;
    }

    public bool ChangeSubscription()
    {
        if (Eyes.Buyer is not { } buyer)
            return false;
        var (current, id) = (buyer.CurrentTicket?.id, budget.Ticket);
        var isAffordable = current == id || Eyes.Money >= TicketsToSubscribeWith * Eyes.PriceOf(id);
        var wanted = budget.FinalChance is null && isAffordable && notebook.BotCanScratch(id) ? id : null;
        if (wanted == current || !Touch(buyer.BoxCollider))
            return false;
        hand.Rest(1);
        var choices = AutoBuyerUI.Instance.SubPanelParent.GetAll<AutoBuyerSubPanel>();
        if (choices.FirstOrDefault(choice => choice.TicketData?.id == wanted) is { } wantedChoice)
            hand.Click(wantedChoice);
        return true;
    }

    /// <summary>Brings the bot tickets, until an electric fan does that.</summary>
    public bool FeedBot()
    {
        if (Eyes.FanIsElectric || Eyes.Bot is not { } bot)
            return false;
        var tickets = Eyes.LooseItems.Where(item => notebook.BotCanScratch(item.Id)).ToList();
        var count = Math.Min(tickets.Count, bot.Capacity - bot.GetTotalTicketCount());
        if (count >= TicketsWorthFanning && Eyes.Fan is { } fan)
            return hand.Click(() => Eyes.PointOn(fan.BoxCollider2D), SecondsOfFanning);
        return count > 0
            && tickets.Find(item => !item.IsMoving && Eyes.PointOn(item) is not null) is { } ticket
            && hand.Drag(() => Eyes.PointOn(ticket), Eyes.OnScreen(bot.Object.Position));
    }

    bool Touch(BoxCollider gadget) => hand.Click(() => Eyes.PointOn(gadget));
}
