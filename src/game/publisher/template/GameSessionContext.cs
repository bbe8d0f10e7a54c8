namespace Silverdust.Game;

public enum GameLevelId
{
    None,
    Climb01,
    Climb02,
    Climb03,
}

/// <summary>The level that is being played.</summary>
public static class GameSessionContext
{
    public static int ActiveLevelId
    {
        get => PerEngine<State>.Value.ActiveLevelId;
        set => PerEngine<State>.Value.ActiveLevelId = value;
    }

    public static void SetActiveLevel(GameLevelId level) => ActiveLevelId = (int)level;

    public static void ApplyPendingPlayMapAsActiveLevel() => ActiveLevelId = MapSelectProgress.PendingPlayMapId;

    sealed class State
    {
        public int ActiveLevelId { get; set; } = 1;
    }
}
