namespace Silverdust.Game;

/// <summary>Changes scenes, and quits, behind a wipe. It must outlive the loads that it starts.</summary>
public sealed class SceneTransitionManager : SingletonBehaviour<SceneTransitionManager>
{
    const float QuitMusicFade = 0.75f;
    const float UncoverDelay = 0.01f;

    bool loadedScene;
    Routine? half;

    public Wipe? Image { get; init; }
    public float Duration { get; init; } = 1;

    /// <summary>The wipe's progress when it covers the whole screen.</summary>
    public float ProgressMaxValue { get; init; } = 0.1f;

    public bool IsLeaving { get; private set; }

    public void LoadScene(string sceneName, LoadMode mode = LoadMode.Single)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        if (SceneManager.ActiveScene != sceneName)
            MusicManager.Current?.Fade(Duration);
        Show(() =>
        {
            SceneManager.Load(sceneName, mode);
            loadedScene = true;
        });
    }

    public void QuitGame()
    {
        IsLeaving = true;
        MusicManager.Current?.Fade(QuitMusicFade);
        Show(App.Quit);
    }

    /// <summary>Covers the screen, in real time so that it works from the pause menu.</summary>
    public void Show(Action? callback) => Run(Sweep(uncover: false, callback));

    /// <summary>Uncovers the screen, in game time.</summary>
    public void Hide(Action? callback) => Run(Sweep(uncover: true, callback));

    /// <summary>Clears what is left of the wipe, which would freeze over a menu that stops game time.</summary>
    public void FinishUncovering()
    {
        if (IsLeaving)
            return;
        half?.Stop();
        Image?.Progress = 0;
        Image?.BlocksPointer = false;
    }

    protected override void OnStart()
    {
        SceneManager.Loaded += OnSceneLoaded;
        WhenDestroyed(() => SceneManager.Loaded -= OnSceneLoaded);
    }

    void OnSceneLoaded(string scene)
    {
        if (!loadedScene)
            return;
        loadedScene = IsLeaving = false;
        Hide(null);
    }

    void Run(IEnumerator sweep)
    {
        half?.Stop();
        half = StartRoutine(sweep);
    }

    IEnumerator Sweep(bool uncover, Action? callback)
    {
        if (uncover)
            yield return Wait.Seconds(UncoverDelay);
        Image?.InvertDirection = uncover;
        Image?.BlocksPointer = !uncover;
        for (var elapsed = 0f; elapsed < Duration; )
        {
            elapsed += uncover ? Time.Delta : Time.RealDelta;
            var done = Maths.Clamp01(elapsed / Duration);
            Image?.Progress = ProgressMaxValue * (uncover ? 1 - done : done);
            yield return null;
        }
        callback?.Invoke();
    }
}
