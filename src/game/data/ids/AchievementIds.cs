/*
 * Holds the exact texts that identify achievements, with two methods that build the ids of
 * numbered deaths and completed challenges.
 */
namespace Silverdust.Game;

/// <summary>The achievements that the code grants. One that the table leaves out is never given.</summary>
public static class AchievementIds
{
    /// <summary>
    /// The text is the id, and it often differs from the constant's name in spaces, capitals or
    /// hyphens: NapTime is "Nap time" and WalkInCloset is "Walk-in-closet". Neither nameof nor a
    /// tidied spelling can stand in for it.
    /// </summary>
    public const string AchievementHunter = "Achievement Hunter";
    public const string NapTime = "Nap time";
    public const string JackpotOnFirstTicket = "Jackpot on First Ticket";
    public const string WinYourJob = "Win your job";
    public const string TakeLoan = "Take Loan";
    public const string LuckyTicket = "Lucky ticket";
    public const string BigWin = "Big win";
    public const string HighLevelGambling = "High level gambling";
    public const string HonestWork = "Honest work";
    public const string Workaholic = "Workaholic";
    public const string BrokenPlates = "Broken Plates";
    public const string TrashJackpot = "Trash Jackpot";
    public const string TrashCatalog = "Trash Catalog";
    public const string TrashLoan = "Trash Loan";
    public const string SkipACatalogue = "Skip a catalogue";
    public const string IdleGame = "Idle game";
    public const string SuperJackpot = "Super Jackpot";
    public const string SoulSiphon = "Soul Siphon";
    public const string ClickerMinigame = "Clicker minigame";
    public const string BadKitty = "Bad kitty";
    public const string Wizard = "Wizard";
    public const string ScratchFinalChanceWithoutDying = "Scratch Final Chance Without Dying";
    public const string Speedrun = "Speedrun";
    public const string FaithfulServant = "Faithful Servant";
    public const string VisitTheNightMarket = "Visit the Night Market";
    public const string WalkInCloset = "Walk-in-closet";
    public const string SpendAllTheWorldsMoney = "Spend all the worlds money";
    public const string SpendLastMoneyOnUpgrade = "Spend Last Money On Upgrade";
    public const string TimeMachine = "Time machine";
    public const string WinningStreak = "Winning streak";
    public const string OneOfEachPlease = "One of each please";

    /// <summary>
    /// One id for each count, so Death(3) gives "Death_3".
    /// </summary>
    public static string Death(int count) => $"Death_{count}";

    /// <summary>
    /// The challenge's id goes in unchanged, spaces included: ChallengeIds.ZeroWaste gives
    /// "Challenge Completed_Zero waste". Renaming a challenge therefore renames its achievement as
    /// well.
    /// </summary>
    public static string ChallengeCompleted(string challengeId) => $"Challenge Completed_{challengeId}";
}
