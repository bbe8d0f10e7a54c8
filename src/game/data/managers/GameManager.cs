namespace Silverdust.Game;

/// <summary>Sets the frame rate, and holds the few flags that outlive a scene.</summary>
public sealed class GameManager : SingletonBehaviour<GameManager>
{
    const int FramesPerSecond = 60;

    public Label? VersionNumberLabel { get; init; }

    /// <summary>A test switch that makes rare outcomes common.</summary>
    public bool CheatMode { get; set; }
    public bool IsInMainMenu { get; set; }

    protected override void OnCreate()
    {
        VersionNumberLabel?.Text = "v" + Helper.GetVersion();
        Screen.TargetFrameRate = FramesPerSecond;
    }
}
