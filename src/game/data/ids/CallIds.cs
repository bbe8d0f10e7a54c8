/*
 * Holds the ids of phone calls, with one method for the calls that depend on the act.
 */
namespace Silverdust.Game;

/// <summary>The phone calls that the code queues; the money goals name the rest.</summary>
public static class CallIds
{
    public const string DayJob = "dayJob";
    public const string TheMachine = "theMachine";
    /// <summary>
    /// Capitals vary among these ids: this one and UnlockProtect start with one, the others do not.
    /// </summary>
    public const string WinEverything = "WinEveryThing";
    public const string FirstLoan = "firstLoan";
    public const string MoneyTrouble = "moneyTrouble";
    public const string TotalBankruptcyWarning = "totalBankruptcyWarning";
    public const string TotalBankruptcy = "totalBankruptcy";
    public const string Bankrupt = "bankrupt";
    public const string NotBankrupt = "notBankrupt";
    public const string TooManyLoans = "tooManyLoans";
    public const string TrashingStoryItem = "trashingStoryItem";
    public const string TrashCanTutorial = "trashCanTutorial";
    public const string UnlockProtect = "UnlockProtect";

    /// <summary>
    /// Death(2) gives "death2", without the underscore that AchievementIds.Death puts in.
    /// </summary>
    public static string Death(int act) => $"death{act}";
}
