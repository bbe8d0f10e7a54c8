using Newtonsoft.Json.Linq;

namespace Silverdust.Game;

/// <summary>How a ticket is printed and where its slots lie: one file of assets/tickets, read on first use.</summary>
public sealed partial class TicketTemplate(string path)
{
    public const string SuperFinalChance = "Super Final Chance";
    public const string SuperJackpotChance = "Super Jackpot Chance";

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);
    public JObject Description => field ??= JObject.Parse(Assets.ReadText(path)!);

    /// <summary>The template that a ticket is printed from. Super editions share one, and so do final chances.</summary>
    public static string NameFor(string ticketId) =>
        ticketId switch
        {
            TicketIds.SuperFinalChanceWin => SuperFinalChance,
            TicketIds.FinalChanceWin => ticketId,
            _ when Ticket.IsSuperJackpotTicket(ticketId) => SuperJackpotChance,
            _ when ticketId.StartsWith(TicketIds.FinalChance, StringComparison.Ordinal) => TicketIds.FinalChance,
            _ => ticketId,
        };
}
