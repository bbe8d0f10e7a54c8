namespace Silverdust.Game;

/// <summary>The map that is played next, and the heights that unlock maps.</summary>
public static class MapSelectProgress
{
    public const float UnlockSecondMapMinHeightMeters = 100;

    public static int PendingPlayMapId
    {
        get => PerEngine<State>.Value.PendingPlayMapId;
        set => PerEngine<State>.Value.PendingPlayMapId = value;
    }

    public static float GetMapMaxHeightMeters(int mapId) => GameDataStatic.GetMapHistoryMaxHeightMeters(mapId);

    public static void RegisterMapHeightMeters(int mapId, float heightMeters) =>
        GameDataStatic.RegisterMapHistoryMaxHeightMeters(mapId, heightMeters);

    public static bool IsSecondMapUnlocked() => GetMapMaxHeightMeters(1) >= UnlockSecondMapMinHeightMeters;

    sealed class State
    {
        public int PendingPlayMapId { get; set; } = 1;
    }
}
