namespace GameFramework;

/// <summary>Starts the publisher's framework and services.</summary>
public sealed class GameManager : Component
{
    protected override void OnCreate()
    {
        GameDataStatic.Init();
        UIManager.Instance.Init();
        AnalyticsManager.SendEventInternal("game_start_scene");
    }
}
