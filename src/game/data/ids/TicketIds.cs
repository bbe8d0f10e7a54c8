namespace Silverdust.Game;

/// <summary>The tickets that have rules of their own.</summary>
public static class TicketIds
{
    public const string DayJob = "Day Job";
    public const string Loan = "Loan";
    public const string FinalChance = "Final Chance";
    public const string FinalChance4 = "Final Chance_4";
    public const string FinalChanceWin = "Final Chance_Win";
    public const string SuperFinalChance = SuperPrefix + FinalChance;
    public const string SuperFinalChanceWin = SuperPrefix + FinalChanceWin;
    public const string SuperTicket = "Super Ticket";

    /// <summary>Unlocking this ticket in a later run brings the call about the protection charm.</summary>
    public const string AppleTree = "Apple Tree";

    /// <summary>Before a ticket's id, names its super edition.</summary>
    public const string SuperPrefix = "Super_";
}
