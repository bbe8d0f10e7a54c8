/*
 * Boots the publisher's services when its object is created. The first copy becomes Instance and
 * is kept across scenes. A later copy destroys its object but still runs the rest of OnCreate, so
 * the set-up calls must bear being repeated.
 */
namespace GameFramework;

/// <summary>Starts the publisher's framework and services, again with every scene that holds a copy.</summary>
public sealed class GameManager : Component
{
    const string PlayedCountKey = "playedCount";

    public static GameManager? Instance
    {
        // A manager that no longer exists reads as null, so the next copy created can take its
        // place.
        get => field.Exists() ? field : null;
        private set;
    }

    public int PlayedCount { get; private set; }

    public void Init() => PlayedCount = Preferences.GetInt(PlayedCountKey);

    public void StartGame()
    {
        Preferences.SetInt(PlayedCountKey, ++PlayedCount);
        Preferences.Save();
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            SceneManager.Keep(Object);
        }
        else
            Object.Destroy();
        Init();
        GameDataStatic.Init();
        UIManager.Instance.Init();
        AnalyticsManager.SendEventInternal("game_start_scene");
    }
}
