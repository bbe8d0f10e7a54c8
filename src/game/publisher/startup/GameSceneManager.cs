namespace Silverdust.Game;

/// <summary>Builds the game scene's content from the template of the chosen map.</summary>
public sealed class GameSceneManager : Component
{
    public required Func<IEnumerable<SceneObject>> GameScene { get; init; }
    public Func<IEnumerable<SceneObject>>? GameScene_2 { get; init; }

    // Not in the start step: the content must be whole when the scene is announced as loaded.
    protected override void OnCreate()
    {
        GameSessionContext.ApplyPendingPlayMapAsActiveLevel();
        var template = MapSelectProgress.PendingPlayMapId == 2 ? GameScene_2 ?? GameScene : GameScene;
        SceneManager.AddAll(template());
    }
}
