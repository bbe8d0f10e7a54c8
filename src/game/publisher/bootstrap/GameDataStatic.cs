using GameFramework;

namespace Silverdust.Game;

/// <summary>The framework's store of whole-number stats, consumables and map history. Every change is saved at once.</summary>
public static partial class GameDataStatic
{
    const string PlayerStatsKey = "PlayerStats";
    const string MapHistoryKey = "MapHistoryByMapId";
    const string GrantedOrdersKey = "GrantedOrders";
    const string CharacterPrefix = "CharacterUnlocked_";
    const int FullStamina = 100;

    public enum StatesType
    {
        gold,
        gem,
        maplevel,
        removeads,
        stamina,
    }

    static State Data => PerEngine<State>.Value;

    public static void Init()
    {
        LoadData();
        IAPMoneyManager.Instance.Init();
        IAPManager.Instance.InitData(null, null, null);
        AdsManager.Instance.Init();
        WebPayManager.Instance.Init();
        GameShieldManager.Instance.Init();
    }

    public static void LoadData()
    {
        // All is read before anything is saved, or saving the stamina would wipe the history.
        Data.PlayerStats = StatFile.Current.Load<Dictionary<string, int>>(PlayerStatsKey) ?? Data.PlayerStats;
        Data.MapHistory = StatFile.Current.Load<Dictionary<int, MapHistoryStats>>(MapHistoryKey) ?? [];
        Data.GrantedOrders = StatFile.Current.Load<HashSet<string>>(GrantedOrdersKey) ?? [];
        LoadConsumables();
        if (!Data.PlayerStats.ContainsKey(nameof(StatesType.stamina)))
            SetPlayerStates(StatesType.stamina, FullStamina);
    }

    public static void SaveData() =>
        StatFile.Current.Save(
            (PlayerStatsKey, Data.PlayerStats),
            (MapHistoryKey, Data.MapHistory),
            (GrantedOrdersKey, Data.GrantedOrders)
        );

    /// <summary>
    /// Grants a paid order through this, and the stats that it changes are written in one go with the note that the
    /// order has been granted: a game that dies before it could strike the order off its list does not grant it twice.
    /// </summary>
    public static void GrantOrder(string orderId, Action grant)
    {
        Data.GrantedOrders.Add(orderId);
        grant();
        SaveData();
    }

    public static bool WasGranted(string orderId) => Data.GrantedOrders.Contains(orderId);

    /// <summary>Forgets the granted orders that are listed as pending no more. Written with the next save.</summary>
    public static void KeepGrantedOrdersOf(IEnumerable<string> pendingIds) =>
        Data.GrantedOrders.IntersectWith(pendingIds);

    public static int GetPlayerStates(StatesType type) => GetPlayerStates(type.ToString(), 0);

    /// <summary>A missing stat takes the default, which is written with the next save.</summary>
    public static int GetPlayerStates(string key, int defaultValue) =>
        Data.PlayerStats.TryAdd(key, defaultValue) ? defaultValue : Data.PlayerStats[key];

    public static void SetPlayerStates(StatesType type, int value) => SetPlayerStates(type.ToString(), value);

    public static void SetPlayerStates(string key, int value)
    {
        Data.PlayerStats[key] = value;
        SaveData();
    }

    public static void AddPlayerStat(StatesType type, int amount) =>
        SetPlayerStates(type, GetPlayerStates(type) + amount);

    public static void ReducePlayerStat(StatesType type, int amount) =>
        SetPlayerStates(type, Math.Max(0, GetPlayerStates(type) - amount));

    public static bool GetCharacterUnlocked(int index) =>
        index >= 0 && GetPlayerStates(CharacterPrefix + index, index == 0 ? 1 : 0) == 1;

    public static void SetCharacterUnlocked(int index, bool unlocked)
    {
        if (index >= 0)
            SetPlayerStates(CharacterPrefix + index, unlocked ? 1 : 0);
    }

    sealed class State
    {
        public Dictionary<string, int> PlayerStats { get; set; } = [];
        public Dictionary<int, int> Items { get; set; } = [];
        public Dictionary<int, MapHistoryStats> MapHistory { get; set; } = [];
        public HashSet<string> GrantedOrders { get; set; } = [];
    }
}
