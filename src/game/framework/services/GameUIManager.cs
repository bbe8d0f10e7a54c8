namespace GameFramework;

/// <summary>Keeps its object across scene loads. A second one removes itself.</summary>
public sealed class GameUIManager : Component
{
    public static GameUIManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        SceneManager.Keep(Object);
    }
}
