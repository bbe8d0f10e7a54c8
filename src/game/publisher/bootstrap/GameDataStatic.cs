using GameFramework;

namespace Silverdust.Game;

/// <summary>The framework's store of whole-number stats.</summary>
public static class GameDataStatic
{
    public enum StatesType
    {
        gold,
        gem,
        maplevel,
        removeads,
        stamina,
    }

    static Dictionary<string, int> PlayerStats => PerEngine<State>.Value.PlayerStats;

    public static void Init() => AdsManager.Instance.Init();

    public static int GetPlayerStates(StatesType type) => PlayerStats.GetValueOrDefault(type.ToString());

    public static void SetPlayerStates(StatesType type, int value) => PlayerStats[type.ToString()] = value;

    sealed class State
    {
        public Dictionary<string, int> PlayerStats { get; } = [];
    }
}
