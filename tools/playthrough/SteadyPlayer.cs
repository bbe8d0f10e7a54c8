using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>Plays by pointer and keys alone: again and again, the most pressing thing that can be done.</summary>
sealed class SteadyPlayer(GameDriver game, Logbook logbook, bool takesChallenges)
{
    const double SecondsOfBreak = 25;

    readonly Hand hand = new(game);
    Player? table;
    Func<bool>[] habits = [];

    public void TakeTurn()
    {
        if (Player.Current != table || habits.Length == 0)
            SitDown();
        var before = Time.Frame;
        foreach (var habit in habits)
            // After a move that failed half way, the table has to be looked at afresh.
            if (habit() || Time.Frame != before)
                break;
        if (Time.Frame == before)
            hand.Rest();
    }

    // Every run begins with a clean slate.
    void SitDown()
    {
        table = Player.Current;
        var notebook = new Notebook();
        var budget = new Budget(notebook);
        var interruptions = new Interruptions(game, hand);
        var tickets = new TicketWork(hand, notebook, budget);
        var gadgets = new GadgetChores(hand, notebook, budget);
        var shopping = new Shopping(game, hand, notebook, budget, logbook);
        habits =
        [
            interruptions.HearCall,
            new TreeVisit(game, hand, logbook, takesChallenges).SpendAndStartOver,
            interruptions.GetPastObstacle,
            () => PrestigeManager.Instance.IsDying,
            // The bot's finished tickets, cashed one after another, keep one always open: the buyer is seen to first.
            () => tickets.IsFinishedOneOpen && !Think(budget, notebook) && gadgets.ChangeSubscription(),
            tickets.WorkOnOpenTicket,
            () => Think(budget, notebook),
            interruptions.AnswerPhone,
            tickets.OpenPost,
            gadgets.WakeCat,
            gadgets.SwitchFan,
            gadgets.ChangeSubscription,
            tickets.OpenFinalChance,
            shopping.BuyFinalChance,
            TakeABreak,
            shopping.PayOffLoan,
            shopping.BuyUpgrade,
            shopping.FeedMachine,
            gadgets.WindTimer,
            tickets.CollectFullPile,
            gadgets.FeedBot,
            shopping.BuyTickets,
            tickets.OpenCurrentTicket,
            tickets.OpenAnyTicket,
            tickets.CollectPile,
            interruptions.RingForHelp,
        ];
    }

    bool Think(Budget budget, Notebook notebook)
    {
        budget.Reconsider();
        logbook.Playing(budget.Ticket, notebook.ReturnOf(budget.Ticket));
        return false;
    }

    /// <summary>Leans back once, to see whether the table really earns by itself.</summary>
    bool TakeABreak()
    {
        if (logbook.Has(Milestone.UnattendedTable) || !GadgetChores.TableRunsItself)
            return false;
        var before = Eyes.Money;
        hand.Rest(SecondsOfBreak);
        if (Eyes.Money > before)
            logbook.Reach(Milestone.UnattendedTable);
        return true;
    }
}
