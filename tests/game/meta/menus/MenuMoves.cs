/*
 * Shared steps for menu tests, each starting from a running game with no menu open, since the
 * first Escape would otherwise close something instead of pausing.
 */
namespace Silverdust.Tests;

/// <summary>The ways through the menus that several tests take.</summary>
static class MenuMoves
{
    public static void ClickPaused(this GameDriver game, params string[] buttons)
    {
        game.PressKeys(Key.Escape);
        foreach (var button in buttons)
            game.Click(button);
    }

    public static void OpenSettings(this GameDriver game) => game.ClickPaused("menu_settings");

    /// <summary>
    /// Searching inside the row matters because several rows have controls of the same name, such
    /// as "Next".
    /// </summary>
    public static void ClickInRow(this GameDriver game, string row, string control) =>
        game.Click(game.Find(row).Find(control)!);
}
