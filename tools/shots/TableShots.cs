namespace Silverdust.Tools;

/// <summary>The table at the stages of a game.</summary>
static class TableShots
{
    [Shot("table-new")]
    public static GameDriver NewGame(GameOptions options) => GameDriver.Start(options);
}
