/*
 * Keeps a running count and sum, to which OnUpdate adds a batch of simulated tickets each frame
 * while the switch is on and a ticket is open. The labels show the average over all batches since
 * the switch was turned on.
 */
namespace Silverdust.Game;

// Plays the open ticket over and over, to see what it pays on average.
public sealed partial class DebugTools
{
    long simulatedCount;
    double simulatedSum;

    public required Label SimulateCountLabel { get; init; }
    public required Label SimulateAverageLabel { get; init; }
    public required Label CurrentLuckEfficiencyLabel { get; init; }

    /// <summary>Tickets a frame.</summary>
    public int SimulationCount { get; init; } = 1;
    public bool IsSimulating { get; private set; }

    public void ToggleSimulateTicket()
    {
        IsSimulating = !IsSimulating;
        // Switching on changes nothing else; switching off clears the totals and also empties the
        // wallet.
        if (IsSimulating)
            return;
        (simulatedCount, simulatedSum) = (0, 0);
        Player.Instance.Wallet.ResetMoney();
    }

    void Simulate(Ticket ticket)
    {
        for (var i = 0; i < SimulationCount; i++, simulatedCount++)
            simulatedSum += ticket.Simulate();
        // Net of the price: 100 tickets paying 300 in total at a price of 2 give 3 - 2 = 1.
        var profit = simulatedSum / simulatedCount - ticket.Data.price;
        var luck = Player.Instance.Scratching.ScratchLuck - ticket.Data.baseLuck;
        CurrentLuckEfficiencyLabel.Text = FormattableString.Invariant($"Luck efficiency: {luck}");
        SimulateCountLabel.Text = $"Count: {simulatedCount}";
        SimulateAverageLabel.Text = "Average value: " + profit.ToFormattedString(includeK: false, spacingMult: 2);
    }
}
