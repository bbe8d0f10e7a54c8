/*
 * Keeps one record per map id, holding the greatest height reached and the checkpoint saves used
 * in the run. Reads go through HistoryOf, which gives a zeroed record for an unknown map. Writes
 * copy the record with one value changed and hand it to StoreHistory, which puts it back and saves
 * at once.
 */
namespace Silverdust.Game;

public record struct MapHistoryStats
{
    public float maxHeightMeters;
    public int checkpointSavesUsedThisRun;
}

// What has been reached on each map.
public static partial class GameDataStatic
{
    public static float GetMapHistoryMaxHeightMeters(int mapId) => HistoryOf(mapId).maxHeightMeters;

    public static void RegisterMapHistoryMaxHeightMeters(int mapId, float heightMeters)
    {
        // With 12 on record, a report of 9 changes nothing and causes no write to disk.
        if (heightMeters > GetMapHistoryMaxHeightMeters(mapId))
            StoreHistory(mapId, HistoryOf(mapId) with { maxHeightMeters = heightMeters });
    }

    public static int GetCheckpointSavesUsedThisRunForMap(int mapId) =>
        mapId > 0 ? Math.Max(0, HistoryOf(mapId).checkpointSavesUsedThisRun) : 0;

    public static void IncrementCheckpointSavesUsedForMap(int mapId) =>
        StoreCheckpointSaves(mapId, GetCheckpointSavesUsedThisRunForMap(mapId) + 1);

    public static void ResetCheckpointSavesUsedThisRunForMap(int mapId) => StoreCheckpointSaves(mapId, 0);

    static MapHistoryStats HistoryOf(int mapId) => Data.MapHistory.GetValueOrDefault(mapId);

    static void StoreCheckpointSaves(int mapId, int count)
    {
        if (mapId > 0)
            StoreHistory(mapId, HistoryOf(mapId) with { checkpointSavesUsedThisRun = count });
    }

    /// <summary>
    /// The record is a struct, so changing a copy has no effect until it is put back here.
    /// </summary>
    static void StoreHistory(int mapId, MapHistoryStats history)
    {
        Data.MapHistory[mapId] = history;
        SaveData();
    }
}
