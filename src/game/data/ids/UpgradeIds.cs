/*
 * Names the upgrades by their exact ids, from tools and their improvements to the coins. The coins
 * also stand in order in a list, and ScratchSizeOf derives the id of a coin's size upgrade from
 * the coin's own id.
 */
namespace Silverdust.Game;

/// <summary>The upgrades that the code gives an effect.</summary>
public static class UpgradeIds
{
    public const string TrashCan = "Trash Can";
    public const string ScratchBot = "Scratch Bot";
    public const string Fan = "Fan";
    public const string StickyMat = "Sticky Mat";
    public const string Mundo = "Mundo";
    public const string SpellBook = "Spell Book";
    public const string SubscriptionBot = "Subscription Bot";
    public const string EggTimer = "Egg Timer";
    public const string TheMachine = "The Machine";
    /// <summary>
    /// StoryItemIds.BadgeCollection is defined as this constant, so the upgrade and the item on the
    /// table share one id, and a change here changes both.
    /// </summary>
    public const string BadgeCollection = "Badge Collection";

    public const string ScratchLuck = "Scratch Luck";
    public const string ScratchBotSpeed = "Scratch Bot Speed";
    public const string ScratchBotCapacity = "Scratch Bot Capacity";
    public const string ScratchBotStrength = "Scratch Bot Strength";
    public const string FanSpeed = "Fan Speed";
    public const string FanBattery = "Fan Battery";
    public const string MundoSpeed = "Mundo Speed";
    public const string BuyingSpeed = "Buying Speed";
    public const string TimerCapacity = "Timer Capacity";
    public const string TimerCharge = "Timer Charge";
    public const string WarpSpeed = "Warp Speed";
    public const string SpellChargeSpeed = "Spell Charge Speed";

    /// <summary>The coin that every run starts with. It is not for sale, but its size upgrade is.</summary>
    public const string BaseCoin = "Base Coin";
    /// <summary>
    /// A coin's constant alone does not put it on the ladder: it must also stand in Coins below, at
    /// the place its strength gives it.
    /// </summary>
    public const string TinCoin = "Tin Coin";
    public const string AluminumCoin = "Aluminum Coin";
    public const string CopperCoin = "Copper Coin";
    public const string BronzeCoin = "Bronze Coin";
    public const string IronCoin = "Iron Coin";
    public const string SteelCoin = "Steel Coin";
    public const string TitaniumCoin = "Titanium Coin";
    public const string TungstenCoin = "Tungsten Coin";
    /// <summary>
    /// The first half of an id that ScratchSizeOf completes with a coin.
    /// </summary>
    public const string ScratchSize = "Scratch Size";

    /// <summary>The coin ladder, weakest first.</summary>
    public static IReadOnlyList<string> Coins { get; } =
    [BaseCoin, TinCoin, AluminumCoin, CopperCoin, BronzeCoin, IronCoin, SteelCoin, TitaniumCoin, TungstenCoin];

    /// <summary>
    /// ScratchSizeOf(TinCoin) gives "Scratch Size_Tin Coin". Renaming a coin renames its size
    /// upgrade too.
    /// </summary>
    public static string ScratchSizeOf(string coin) => $"{ScratchSize}_{coin}";
}
