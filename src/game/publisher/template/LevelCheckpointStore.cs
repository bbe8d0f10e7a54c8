using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>One checkpoint for each level, kept in the stat file. Every change is saved at once.</summary>
public static class LevelCheckpointStore
{
    const string Key = "LevelCheckpoints_v2";

    static Dictionary<int, LevelCheckpointRecord> Checkpoints => PerEngine<State>.Value.Checkpoints;

    public static void EnsureLoaded() => _ = Checkpoints;

    public static bool HasCheckpoint(int levelId) => Checkpoints.ContainsKey(levelId);

    public static bool TryGetCheckpoint(int levelId, [NotNullWhen(true)] out LevelCheckpointRecord? record) =>
        Checkpoints.TryGetValue(levelId, out record);

    public static void SetCheckpoint(
        int levelId,
        Vector3 position,
        float rotationY,
        float elapsedGameTime,
        bool startTimeActive
    )
    {
        Checkpoints[levelId] = new()
        {
            position = position,
            rotationY = rotationY,
            elapsedGameTime = elapsedGameTime,
            startTimeActive = startTimeActive,
        };
        Save();
    }

    public static void ClearCheckpoint(int levelId)
    {
        if (Checkpoints.Remove(levelId))
            Save();
    }

    static void Save() => StatFile.Current.Save((Key, Checkpoints));

    sealed class State
    {
        public Dictionary<int, LevelCheckpointRecord> Checkpoints { get; } =
            StatFile.Current.Load<Dictionary<int, LevelCheckpointRecord>>(Key) ?? [];
    }
}
