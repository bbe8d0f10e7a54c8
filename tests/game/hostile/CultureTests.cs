/*
 * Plays the same short session under different cultures and compares the visible texts and the
 * save file, then checks the number and enum parsing on its own. PlayIn sets the thread's culture
 * before the game starts and puts it back afterwards, so that start, play and shutdown all run
 * under the culture being tested.
 */
using System.Globalization;

namespace Silverdust.Tests;

/// <summary>The game keeps to its own rules for numbers and letters, whatever the machine's culture is.</summary>
public sealed class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheSamePlayShowsAndSavesTheSameInAnyCulture(string culture)
    {
        // The invariant culture gives the reference, so a difference points to something that
        // follows the machine's culture.
        var expected = PlayIn(CultureInfo.InvariantCulture);
        var seen = PlayIn(CultureInfo.GetCultureInfo(culture));
        Assert.Equal(expected.Screens, seen.Screens);
        Assert.Equal(expected.Save, seen.Save);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TablesReadTheirNumbersAndNamesByTheGameSRulesInAnyCulture(string culture)
    {
        using var game = GameDriver.StartEmpty();
        var before = CultureInfo.CurrentCulture;
        // German writes the decimal mark as a comma and groups with a point, so a parse bound to
        // the culture would read "2.5" as 25.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(2_500_000, GoogleSheetsImporter.ParseDouble("2.5M"));
            Assert.Equal(0.25f, GoogleSheetsImporter.ParseFloat("0.25"));
            // The Turkish capital I has no dot above when lower-cased, and i gains one when upper-cased.
            Assert.Equal(SymbolType.Multiplier, Helper.ParseEnum<SymbolType>("MULTIPLIER"));
            Assert.Equal(SymbolType.SuperJackpotChance, Helper.ParseEnum<SymbolType>("superjackpotchance"));
        }
        finally
        {
            // Put back even when an assertion throws, or later code on this thread would inherit
            // the culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    static (List<string> Screens, string Save) PlayIn(CultureInfo culture)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            // Large amounts, where grouping and decimal marks would differ between cultures if the
            // game followed them.
            using var game = GameDriver.Start(save =>
            {
                (save.layerOne.money, save.tokens, save.prestigeCurrency) = (1234567.0, 1.5e7, 42);
                save.layerOne.souls = 3;
                save.playedTime = 3_725_000;
            });
            var screens = new List<string>();
            game.Buy(TicketIds.DayJob);
            game.Open(game.WaitForTableItem(TicketIds.DayJob));
            game.ScratchAll();
            Look();
            game.CashOut();
            game.Wait(1);
            game.OpenSettings();
            Look();
            game.PressKeys(Key.Escape);
            game.PressKeys(Key.Escape);
            game.Engine.SendToBackground();
            return (screens, File.ReadAllText(game.SavePath));

            // Records the screen as one text. The ordinal sort makes it independent of the order
            // of labels in the scene, and keeps the culture from changing the sorting itself.
            void Look() =>
                screens.Add(
                    string.Join('\n', game.VisibleLabels.Select(label => label.Text).Order(StringComparer.Ordinal))
                );
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}
