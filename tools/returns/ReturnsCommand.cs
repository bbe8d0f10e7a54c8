/*
 * Measures what tickets pay by simulation. Run starts a game, spawns one ticket per catalogue row,
 * and has Measure redraw that same ticket at each luck from three below to three above its base,
 * printing one table row per ticket.
 */
using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>Has the game draw and value each ticket many times at every luck, and prints the means as Markdown.</summary>
static class ReturnsCommand
{
    const int Draws = 100_000;
    const int LuckReach = 3;

    static readonly int[] Lucks = [.. Enumerable.Range(-LuckReach, 2 * LuckReach + 1)];

    public static int Run()
    {
        using var game = GameDriver.Start();
        Console.WriteLine(
            $"| ticket | price | base luck | {string.Join(" | ", Lucks.Select(luck => $"{luck:+0;-0;0}"))} | jackpots, 0 to +{LuckReach} |"
        );
        // The ticket column comes first, then ten right-aligned ones: price, base luck, seven
        // lucks and jackpots.
        Console.WriteLine($"|---|{string.Concat(Enumerable.Repeat("--:|", Lucks.Length + 3))}");
        foreach (
            var row in StaticData.Instance.TicketData.Values.Where(row =>
                row.catalog > 0 && !Ticket.IsFinalChanceTicket(row.id)
            )
        )
        {
            var ticket = ItemSpawner.Instance.SpawnTicket(row.id)!;
            var means = Array.ConvertAll(Lucks, luck => Measure(ticket, row.baseLuck + luck));
            var returns = string.Join(" | ", means.Select(mean => $"{mean.Return:0.00}"));
            // Index LuckReach is the middle of the array, luck offset 0, and the last entry is +3.
            Console.WriteLine(
                $"| {row.id} | {row.price:0.#e0} | {row.baseLuck} | {returns} | {means[LuckReach].Jackpots:0.0%} to {means[^1].Jackpots:0.0%} |"
            );
        }
        return 0;
    }

    static (double Return, double Jackpots) Measure(Ticket ticket, int luck)
    {
        // Luck is set on the shared player, so it must be in place before the first Generate.
        Player.Instance.Scratching.BaseScratchLuck = luck;
        var (paid, jackpots) = (0.0, 0.0);
        for (var i = 0; i < Draws; i++)
        {
            ticket.Generate();
            paid += ticket.Worth(includeNonRevealed: true);
            jackpots += ticket.HasJackpot(includeNonRevealed: true) ? 1 : 0;
        }
        // A mean payout of 4 on a price of 5 gives a return of 0.80.
        return (paid / Draws / ticket.Data.price, jackpots / Draws);
    }
}
