namespace Silverdust.Game;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string MainMenu = "Main Menu";
    public const string StartUp = "Start-up";
    public const string Game = "Game";
    public const string Persistent = "Persistent";
}
