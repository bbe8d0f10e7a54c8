namespace Silverdust.Game;

/// <summary>The kinds of loan, each named after its penalty.</summary>
public static class LoanIds
{
    public const string TicketPriceIncrease = "Ticket price increase";
    public const string IncomeReduction = "Income reduction";
    public const string ScratchBotSlowed = "Scratch bot slowed";
    public const string SmallerScratchSize = "Smaller scratch size";
    public const string WrongDelivery = "Wrong delivery";
}
