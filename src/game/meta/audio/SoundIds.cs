/*
 * Names the ids handed to AudioManager, which looks them up among the clip names with the digits
 * taken out. An id must therefore match such a name exactly, letter case included, and hold no
 * digits itself. A wrong one still compiles: GetAudioFromID logs an error for it, while the reward
 * and lose sounds just stay silent. Several numbered clips can stand behind one id, so adding a
 * variant needs no new constant.
 */
namespace Silverdust.Game;

/// <summary>The sound effects, by the names of their recipes.</summary>
public static class SoundIds
{
    /// <summary>
    /// Also played while the effects slider moves, with more than 0.05 s between two clicks.
    /// </summary>
    public const string ButtonClick = "buttonClick";
    public const string Buy = "buy";
    public const string Error = "error";
    /// <summary>
    /// Played by the badge album when a claim is made.
    /// </summary>
    public const string CashOut = "cashOut";
    public const string CardPlace = "cardPlace";
    public const string CardSlide = "cardSlide";
    public const string PaperTouchShort = "paperTouchShort";
    public const string BubblePop = "bubblePop";
    /// <summary>
    /// Its clips are played in the order in which Assets.Sounds lists them, one step at a time, so
    /// that order is the scale.
    /// </summary>
    public const string Reward = "reward";
    /// <summary>
    /// Shares its step counter with the plain reward, so a list of another length wraps the count
    /// to fit.
    /// </summary>
    public const string RewardJackpot = "rewardJackpot";
    /// <summary>
    /// Has a counter of its own and plays at a volume of 0.7.
    /// </summary>
    public const string Lose = "lose";
    public const string PlateBreaking = "plateBreaking";
    public const string LevelUp = "levelUp";
    public const string MoneyLost = "moneyLost";
    public const string Death = "death";
    public const string PrestigeWoup = "prestigeWoup";
    public const string Trash = "trash";
    public const string No = "no";
    public const string TrashCanDeath = "trashCanDeath";
    public const string MundoDeath = "mundoDeath";
    public const string FanStart = "fanStart";
    public const string FanStop = "fanStop";
    public const string EggTimerWindUp = "eggTimerWindUp";
    public const string EggTimerRinging = "eggTimerRinging";
    public const string DrumRollHit = "drumRollHit";
    public const string RewardBig = "rewardBig";
    public const string Jackpot = "jackpot";
    public const string PhonePickup = "phonePickup";
    public const string PhonePutDown = "phonePutDown";
    public const string Shockwave = "shockwave";
    public const string PhoneRing = "phoneRing";
    public const string VoiceRed = "voiceRed";
    public const string VoiceBlue = "voiceBlue";
    public const string ButtonHover = "buttonHover";
    public const string ButtonPress = "buttonPress";
    public const string ButtonRelease = "buttonRelease";
    public const string HoldCharge = "holdCharge";
    public const string HoldComplete = "holdComplete";
    public const string Achievement = "achievement";
    public const string EyeOpening = "eyeOpening";
    public const string MachineFeed = "machineFeed";
    public const string MachinePowerUp = "machinePowerUp";
    public const string MachinePowerDown = "machinePowerDown";
    public const string MachineLevelUp = "machineLevelUp";
    public const string DoorOpen = "doorOpen";
    public const string KnockOut = "knockOut";
    public const string BotFeed = "botFeed";
    public const string BotDone = "botDone";
    public const string CatPaw = "catPaw";
    public const string CatMew = "catMew";
    public const string BuyerStamp = "buyerStamp";
    public const string EggTimerTick = "eggTimerTick";
    public const string Spell = "spell";
    public const string SponsorJingle = "sponsorJingle";
    public const string Title = "title";

    // Seamless, for a source that loops.
    public const string ScratchLoop = "scratchLoop";
    public const string ScratchBlockedLoop = "scratchBlockedLoop";
    public const string Ambience = "ambience";
    public const string DrumRoll = "drumRoll";
    public const string DrumRollDeep = "drumRollDeep";
    public const string FanLoop = "fanLoop";
    public const string Rumble = "rumble";
}
