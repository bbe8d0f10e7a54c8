namespace Silverdust.Game.Scenes;

/// <summary>The table and everything on and around it.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return Managers();

        yield return TableBuilder.Camera();
        yield return TableBuilder.Top();
    }

    static SceneObject Managers()
    {
        var managers = new SceneObject("Managers");
        managers.Add(new StaticData());
        managers.Add(new SaveManager());
        managers.Add(new GlobalEvents());
        managers.Add(new PersistentInitializer());
        return managers;
    }
}
