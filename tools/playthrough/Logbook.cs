/*
 * Reports the playthrough as timed lines on the console. Shopping and SteadyPlayer tell it of
 * purchases and changes of ticket, events count cashed tickets, and Watch compares the game with
 * what it saw last time. Figures in `run` start afresh at EndRun, while milestones, the longest
 * wait and the clock carry on through the whole game. Times are measured from the first moment the
 * table was free of obstacles.
 */
using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>Looks over the player's shoulder and reports. It may know everything, as it decides nothing.</summary>
/// <param name="isVerbose">Whether every goal, purchase and change of ticket gets a line.</param>
sealed class Logbook(bool isVerbose)
{
    readonly HashSet<Milestone> reached = [];
    GlobalEvents? bus;
    /// <summary>
    /// The goal as the last Watch saw it, kept so that the next one can tell whether it has been
    /// reached.
    /// </summary>
    ProgressionGoalData? goal;
    double? tableSince;
    double lastNews;
    string ticket = TicketIds.DayJob;
    double? ticketReturn;
    Wait longestWait = new(0, "");
    Run run = new(0, 0);

    /// <summary>Seconds since the player got the table.</summary>
    public double Now => Time.RealNow - (tableSince ?? Time.RealNow);

    /// <summary>
    /// Before the table is reached this counts all of RealNow, whereas Now stays at zero. A start
    /// that never gets to the table therefore still runs into the caller's limit.
    /// </summary>
    public double SecondsWithoutNews => Time.RealNow - (tableSince ?? 0) - lastNews;

    public event Action? RunEnded;

    /// <summary>
    /// Shows 3725 seconds as 1:02:05. Whole days would be dropped from the text, but the
    /// playthrough is stopped after 20 hours.
    /// </summary>
    public static string Clock(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss");

    public bool Has(Milestone milestone) => reached.Contains(milestone);

    /// <summary>
    /// Only the first call for a milestone writes a line, so callers may report the same one
    /// repeatedly.
    /// </summary>
    public void Reach(Milestone milestone)
    {
        if (reached.Add(milestone))
            Write($"{milestone} in act {SaveData.Current.currentAct}, with {Amount(Eyes.Money)}");
    }

    /// <summary>
    /// Counts as news, which restarts the wait that PlaythroughCommand limits. Shopping reports
    /// upgrades, final chances and machine feeds here but not everyday tickets, so buying those
    /// alone does not put off the timeout.
    /// </summary>
    public void Bought(string id)
    {
        News(id);
        Note($"bought {id}");
        if (id == UpgradeIds.ScratchBot)
            Reach(Milestone.ScratchBot);
        if (Ticket.IsFinalChanceTicket(id))
            run.Tries++;
    }

    public void Playing(string id, double? expectedReturn)
    {
        // Compared before the fields change, and noted after, because Note prints the new ticket
        // and its return. SteadyPlayer calls this each time it thinks, mostly with the same
        // ticket.
        var isAnother = id != ticket;
        (ticket, ticketReturn) = (id, expectedReturn);
        if (isAnother)
            Note($"playing {id}");
    }

    /// <summary>Catches up with the game; called between the player's moves.</summary>
    public void Watch()
    {
        if (Player.Current is null)
            return;
        if (tableSince is null && Eyes.Obstacle is null)
            tableSince = Time.RealNow;
        // Handlers are added once for each new bus. Without this test every turn would add another
        // set, and one cashed ticket would be counted many times.
        if (GlobalEvents.Instance != bus)
            Listen(bus = GlobalEvents.Instance);
        run.MostMoney = Math.Max(run.MostMoney, Eyes.Money);
        // Must come before `goal` is refreshed below, or the reached goal would already have been
        // replaced by its successor.
        if (goal is not null && SaveData.Current.layerOne.lastUnlockedProgressionGoal >= goal.moneyNeeded)
            OnGoalReached(goal);
        goal = ProgressionManager.Instance.CurrentGoal;
        if (AchievementManager.Instance.AchievementGotten(AchievementIds.ScratchFinalChanceWithoutDying))
            Reach(Milestone.WinningTicket);
    }

    public void EndRun()
    {
        var save = SaveData.Current;
        var machine = save.layerOne.machineTier == 0 ? "" : $", {run.Tries} tries, {save.layerOne.souls} souls left";
        var challenge = run.Challenge is null ? "" : $" ({run.Challenge})";
        Write(
            $"act {save.currentAct}{challenge} took {Clock(Now - run.Began)}: {run.Tickets} tickets, most money {Amount(run.MostMoney)}, "
                + $"{save.loanCount - run.LoansBefore} loans, {save.prestigeCurrency} JP{machine}, longest wait {run.LongestWait}"
        );
        // Listeners run while the save still describes the act that ended: SaveKeeper names its
        // file after the current act. EndRun therefore has to be called before the act changes.
        RunEnded?.Invoke();
        // Loans are counted as a difference, so 3 at the start and 5 at the end make 2. `lastNews`
        // is left alone, so a wait can stretch across two runs.
        run = new(Now, save.loanCount);
    }

    public void Conclude()
    {
        // A lookup gives an empty sequence for a missing key, so both lines print even when all
        // badges or none are earned.
        var badges = StaticData.Instance.AchievementData.Keys.ToLookup(SaveData.Current.achievementsGotten.Contains);
        Console.WriteLine($"badges earned: {string.Join(", ", badges[true])}");
        Console.WriteLine($"badges left: {string.Join(", ", badges[false])}");
        Console.WriteLine($"longest wait {longestWait}");
        Console.WriteLine($"won after {TimeSpan.FromSeconds(Now):h\\:mm}");
    }

    /// <summary>
    /// 2500000 becomes 2.5e6, while anything below a million is written out in full.
    /// </summary>
    static string Amount(double money) => money < 1e6 ? $"{money:0}" : $"{money:0.0e0}";

    /// <summary>
    /// The handlers read the `run` field when an event fires, not when they are added, so they
    /// count towards whichever run is current.
    /// </summary>
    void Listen(GlobalEvents events)
    {
        run.Challenge = SaveData.Current.activeChallenge ?? run.Challenge;
        events.OnTicketCashedOut += (_, _, _) =>
        {
            run.Tickets++;
            Reach(Milestone.FirstCashOut);
        };
        events.OnCatalogUnlocked += _ => Reach(Milestone.FirstCatalog);
        events.OnFinalChanceScratched += _ => Reach(Milestone.FirstFinalChance);
    }

    void OnGoalReached(ProgressionGoalData done)
    {
        var rewards = done
            .rewards.Where(reward => ProgressionManager.Instance.RewardConditionMet(reward.condition))
            .ToList();
        Note($"goal {Amount(done.moneyNeeded)}: {string.Join(", ", rewards.Select(reward => reward.id))}");

        // A call alone is nothing to buy or unlock.
        if (rewards.Find(reward => reward.type != "Dialogue") is { } unlocked)
            News(unlocked.id);
    }

    /// <summary>
    /// News at 100 and then at 340 seconds makes a wait of 240, credited to what ended it. It is
    /// held against the run's record and the whole game's separately; a tie keeps the earlier one.
    /// </summary>
    void News(string what)
    {
        var wait = new Wait(Now - lastNews, what);
        lastNews = Now;
        if (wait.Seconds > run.LongestWait.Seconds)
            run.LongestWait = wait;
        if (wait.Seconds > longestWait.Seconds)
            longestWait = wait;
    }

    /// <summary>
    /// The return is null until the ticket's odds have been read, and then nothing follows the "x".
    /// </summary>
    void Note(string line)
    {
        if (isVerbose)
            Write(
                $"  {line} [{Amount(Eyes.Money)}, luck {Eyes.Luck}, {ticket} level {Eyes.LevelOf(ticket)} x{ticketReturn:0.0}, {run.Tickets} cashed]"
            );
    }

    void Write(string line) => Console.WriteLine($"{Clock(Now)}  {line}");

    sealed record Wait(double Seconds, string EndedBy)
    {
        public override string ToString() => $"{Clock(Seconds)} before {EndedBy}";
    }

    sealed record Run(double Began, int LoansBefore)
    {
        public string? Challenge { get; set; }
        public int Tickets { get; set; }
        public int Tries { get; set; }
        public double MostMoney { get; set; }
        public Wait LongestWait { get; set; } = new(0, "");
    }
}
