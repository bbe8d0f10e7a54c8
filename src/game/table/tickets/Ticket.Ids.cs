/*
 * Gives the ticket ids constant names on Ticket and tells kinds of ticket apart by the id's text
 * alone, with null counting as neither kind.
 */
namespace Silverdust.Game;

public sealed partial class Ticket
{
    public const string FINAL_CHANCE_ID = TicketIds.FinalChance;
    public const string FINAL_CHANCE_WIN_ID = TicketIds.FinalChanceWin;
    public const string SUPER_TICKET_ID = TicketIds.SuperTicket;
    public const string SUPER_FINAL_CHANCE_WIN_ID = TicketIds.SuperFinalChanceWin;
    public const string FINAL_CHANCE_ID_OLD = FINAL_CHANCE_ID;
    public const string FinalChanceTicketID = FINAL_CHANCE_WIN_ID;

    public static bool IsSuperJackpotTicket(string? id) => id is not null && id.HasPrefix(TicketIds.SuperPrefix);

    /// <summary>
    /// Matches anywhere in the id and ignores case, unlike a prefix test.
    /// </summary>
    public static bool IsFinalChanceTicket(string? id) =>
        id is not null && id.Contains(TicketIds.FinalChance, StringComparison.OrdinalIgnoreCase);
}
