using Silverdust.Game;
using Silverdust.Game.Scenes;

namespace Silverdust.Tools;

/// <summary>Opens, scratches and cashes tickets. Each chore tells whether it found anything to do.</summary>
sealed class TicketWork(Hand hand, Notebook notebook, Budget budget)
{
    const double SecondsToReadOdds = 4;
    const double SecondsToSettle = 0.25;
    const int PileWorthCollecting = 4;

    static readonly Vector2 BareTable = TablePlan.At(330, 520);

    Ticket? inHand;

    /// <summary>An everyday ticket that a gadget finished is open, waiting to be cashed or binned.</summary>
    public bool IsFinishedOneOpen =>
        Eyes.OpenTicket is { AllScratched: true } ticket
        && Eyes.IsOrdinary(ticket.TicketID)
        && Player.Instance.CurrentActiveTableItem is { AutoScratched: true };

    /// <summary>Takes the open ticket one step further.</summary>
    public bool WorkOnOpenTicket()
    {
        if (Eyes.OpenTicket is not { } ticket)
            return false;
        if (ticket != inHand)
            LookAt(inHand = ticket);
        else if (ticket.AllScratched)
            Settle(ticket);
        else if (!notebook.CoinCanScratch(ticket.TicketID))
            hand.Click(() => Eyes.Uncovered(BareTable));
        else if (!CastSpell(ticket) && NearestCoveredSlot(ticket) is { } slot)
            hand.Rub(slot);
        return true;
    }

    /// <summary>Opens what is no everyday ticket: a catalog, a loan or a super ticket.</summary>
    public bool OpenPost() =>
        OpenAny(
            Eyes.Items.Where(item =>
                !Eyes.IsOrdinary(item.Id)
                && !Ticket.IsFinalChanceTicket(item.Id)
                && item.Id != StoryItemIds.BadgeCollection
                && (item.Id != TicketIds.Loan || Player.Instance.IsBroke)
            )
        );

    /// <summary>One that was delivered by mistake is left alone for as long as there is money.</summary>
    public bool OpenFinalChance()
    {
        var chances = Eyes.Items.Where(item => Ticket.IsFinalChanceTicket(item.Id));
        if (!chances.Any() || (budget.FinalChance is null && !Player.Instance.IsBroke))
            return false;
        OpenAny(chances);
        return true;
    }

    public bool OpenCurrentTicket() => OpenAny(Eyes.LooseItems.Where(item => item.Id == budget.Ticket));

    /// <summary>Opens the dearest ticket that the coin can scratch.</summary>
    public bool OpenAnyTicket() =>
        OpenAny(
            Eyes.LooseItems.Where(item => Eyes.IsOrdinary(item.Id) && notebook.CoinCanScratch(item.Id))
                .OrderByDescending(item => Eyes.PriceOf(item.Id))
        );

    /// <summary>Goes through the bot's pile, when there is no cat to do it.</summary>
    public bool CollectFullPile() =>
        Eyes.Cat is null && Eyes.Items.Count(item => item.AutoScratched) >= PileWorthCollecting && CollectPile();

    public bool CollectPile() => OpenAny(Eyes.Items.Where(item => item.AutoScratched && Eyes.IsOrdinary(item.Id)));

    static SymbolSlot? NearestCoveredSlot(Ticket ticket) =>
        ticket
            .SymbolSlots.Where(slot => !slot.IsScratched)
            .MinBy(slot => Vector2.Distance(slot.Object.Position, Player.Instance.MouseWorldPos));

    bool OpenAny(IEnumerable<TableItem> items) =>
        items.FirstOrDefault(item => !item.IsMoving && Eyes.PointOn(item) is not null) is { } item
        && hand.Click(() => Eyes.PointOn(item));

    void LookAt(Ticket ticket)
    {
        var isNew = Eyes.IsOrdinary(ticket.TicketID) && !notebook.Knows(ticket.TicketID);
        notebook.Read(ticket);
        hand.Rest(isNew ? SecondsToReadOdds : SecondsToSettle);
        if (ticket.IsSuperJackpot)
            hand.Rest(2 * SuperJackpotManager.Instance.TicketMoveDuration);
    }

    void Settle(Ticket ticket)
    {
        var isLoss = !ticket.IsFinalChance && ticket.Worth() < 0;
        if (
            isLoss
            && Player.Instance.TrashCanButton is { ActiveInHierarchy: true } bin
            && !ChallengeManager.Instance.CantUseTrashCan
        )
            Use(bin, Key.X);
        else if (ticket.CanCashOut)
            Use(ticket.CashOutButton.Object, Key.Space);
    }

    bool CastSpell(Ticket ticket)
    {
        if (!Eyes.IsOrdinary(ticket.TicketID) || SpellBook.Current is not { AnimatedPanel.IsShown: true } book)
            return false;
        return book.Object.GetAll<Spell>().First() is { CooldownRemaining: <= 0 } spell
            && Use(spell.Button.Object, Key.S);
    }

    bool Use(SceneObject button, Key hotkey)
    {
        if (!PlayerInputHelper.HotkeysEnabled)
            return hand.Click(button);
        hand.Tap(hotkey);
        return true;
    }
}
