using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>The shopping policy: play the dearest ticket that a bad streak cannot ruin, and spend what is left over.</summary>
sealed class Budget(Notebook notebook)
{
    // In tickets: what it takes to move up to one, to stay with it, and what upgrades must leave.
    const int StakeToMoveUp = 6;
    const int StakeToStay = 2;
    const int StakeKept = 6;

    // Comforts can wait until they are this small a part of the spare money.
    const double ShareForComforts = 0.4;
    const double ShareWhileSaving = 0.1;

    // Tries at the last ticket stop the table, so they are made in batches.
    const int TriesInABatch = 20;

    static readonly string[] Essentials =
    [
        UpgradeIds.ScratchLuck,
        UpgradeIds.ScratchBot,
        UpgradeIds.ScratchBotStrength,
        UpgradeIds.Mundo,
        UpgradeIds.SubscriptionBot,
        .. UpgradeIds.Coins,
    ];

    /// <summary>The ticket to play.</summary>
    public string Ticket { get; private set; } = TicketIds.DayJob;

    /// <summary>The final chance's entry, when it is time to scratch one.</summary>
    public ShopPanel? FinalChance { get; private set; }

    /// <summary>The money beyond the stake that is kept for tickets.</summary>
    public double Spare => Math.Min(Eyes.Money - 1, Wealth - StakeKept * Eyes.PriceOf(Ticket));

    static ShopPanel? FinalChanceOnSale =>
        Eyes.TicketsOnSale.LastOrDefault(entry => Game.Ticket.IsFinalChanceTicket(entry.Data.Id));

    double Wealth => Eyes.Money + Eyes.Items.Count(item => item.Id == Ticket) * Eyes.PriceOf(Ticket);

    public void Reconsider()
    {
        Ticket = Eyes.TicketsOnSale.LastOrDefault(IsPlayable)?.Data.Id ?? TicketIds.DayJob;
        FinalChance = FinalChanceOnSale is { } entry && IsTimeFor(entry) ? entry : null;
    }

    public ShopPanel? NextUpgrade()
    {
        var limit = Spare;
        if (Eyes.Machine is null && FinalChanceOnSale is { } goal)
            limit = Math.Min(limit, ShareWhileSaving * goal.Price);
        return Eyes
            .UpgradesOnSale.Where(entry =>
                entry.Price <= limit * (Essentials.Contains(entry.Data.Id) ? 1 : ShareForComforts)
            )
            .MinBy(entry => entry.Price);
    }

    bool IsPlayable(ShopPanel entry) =>
        entry.Data.Id is var id
        && Eyes.IsOrdinary(id)
        && Wealth >= entry.Price * (id == Ticket ? StakeToStay : StakeToMoveUp)
        && notebook.CoinCanScratch(id)
        && notebook.IsPromising(id);

    bool IsTimeFor(ShopPanel entry)
    {
        var tries = Eyes.Money / entry.Price + Eyes.Items.Count(item => Game.Ticket.IsFinalChanceTicket(item.Id));
        if (Eyes.Machine is not { } machine)
            return tries >= 1;

        // Without a soul a loser ends the run, which is worth it only when the machine has no more to give.
        var wanted = FinalChance is null ? TriesInABatch : 1;
        return tries >= wanted && (Eyes.Souls >= wanted || machine.Maxed);
    }
}
