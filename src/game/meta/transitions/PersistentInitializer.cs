namespace Silverdust.Game;

/// <summary>Loads the persistent scene the first time the game opens, and keeps its objects for good.</summary>
public sealed class PersistentInitializer : Component
{
    public Action? OnInitialized { get; set; }

    protected override void OnCreate()
    {
        if (GameManager.Current is not null)
            return;
        SceneManager.Loaded += OnSceneLoaded;
        SceneManager.Load(SceneNames.Persistent, LoadMode.Additive);
    }

    void OnSceneLoaded(string scene)
    {
        if (scene != SceneNames.Persistent)
            return;
        SceneManager.Loaded -= OnSceneLoaded;
        SceneManager.RootsOf(scene).ForEach(SceneManager.Keep);
        SceneManager.Unload(scene);
        OnInitialized?.Invoke();
    }
}
