/*
 * Checks the tools for developers and testers: debug keys, purchases turned into levels, skipping
 * to an act, bug reports and the log they contain. Most tests go through Start, which writes a
 * settings file into the data folder before the game reads it, then press keys or buttons and look
 * at the money, the save or the files produced. The log buffer is tested by itself, without a
 * game.
 */
using System.IO.Compression;
using System.Text;

namespace Silverdust.Tests;

public sealed class DeveloperToolTests
{
    /// <summary>
    /// Settings that are cut short, are not an object or lack the entry count as switched off, and
    /// the game still starts.
    /// </summary>
    [Theory]
    [InlineData("""{ "debugToolsEnabled": true }""", true)]
    [InlineData("""{ "debugToolsEnabled": true, """, false)]
    [InlineData("[true]", false)]
    [InlineData("{}", false)]
    public void TheDebugToolsWorkOnlyWhenSwitchedOn(string settings, bool isOn)
    {
        using var game = Start(settings);
        game.PressKeys(Key.LeftShift, Key.M);
        game.PressKeys(Key.LeftShift, Key.M);
        Assert.Equal((isOn ? 111 : 1, isOn), (game.Money, game.Shows("Instant Death")));
        game.PressKeys(Key.LeftShift, Key.G, Key.H);
        // The same keys are pressed in both cases, so a zero shows that they were ignored.
        Assert.Equal(isOn ? (100, 5) : (0, 0), (SaveData.Current.prestigeCurrency, (int)SaveData.Current.GetTokens()));

        game.Open(game.Deal(TableFixture.MatchTicket));
        game.PressKeys(Key.S);
        game.Wait(1);
        Assert.Equal(isOn, game.OpenTicket.AllScratched);
    }

    /// <summary>
    /// The value goes into the JSON as a bare literal. Switched on, two clicks give two levels and
    /// no ticket; switched off, they give one ticket and no level.
    /// </summary>
    [Theory]
    [InlineData("true", 0)]
    [InlineData("false", 1)]
    public void ShiftAndCtrlTurnAPurchaseIntoALevelOnlyWhenSwitchedOn(string isOn, int tickets)
    {
        using var game = Start($$"""{ "debugToolsEnabled": {{isOn}} }""");
        game.SetKeys(down: true, Key.LeftShift, Key.LeftCtrl);
        game.Click(game.ShopEntry(TicketIds.DayJob));
        game.Wait(1);
        game.Click(game.ShopEntry(TicketIds.DayJob));
        game.Wait(1);

        var level = SaveData.Current.GetTicketProgressionData(TicketIds.DayJob)!.level;
        Assert.Equal((tickets, tickets == 0 ? 2 : 0), (Player.Instance.TicketCount, level));
    }

    [Fact]
    public void SkippingToAnActOpensWithItsPrestigePending()
    {
        using var game = Start("""{ "debugToolsEnabled": true }""");
        // Puts something on the table, so that the empty list at the end proves it was cleared.
        game.Deal(TableFixture.MatchTicket);
        game.Click(DebugTools.Instance.SkipToActButtons[2]);
        game.WaitUntil(() => PrestigeManager.Instance.IsDying);
        // Read from disk while the death is still running: a game closed at this moment must find
        // its prestige pending when it opens again.
        var save = game.ReadSaveFile();
        Assert.Equal((2, 2, true), (save.currentAct, save.prestigeCount, save.isPrestiging));
        Assert.Empty(save.layerOne.tableItemSaves);
    }

    [Fact]
    public void ReportsMadeWhilePausedHoldEverythingAndNeverReplaceEachOther()
    {
        using var game = Start("""{ "bugReportFormUrl": "https://example.org/bugs" }""");
        var folder = BugReporter.GetBugReportsDirectory();
        // Twelve older files are there to be thinned out. The 11 left at the end are the 2 new
        // reports and 9 of these, so 3 have gone.
        for (var i = 10; i < 22; i++)
            SafeFile.Write(Path.Combine(folder, $"{i}.zip"), "");
        SafeFile.Write(game.DataPath(LogFile.PreviousFileName), "yesterday");
        Log.Warning("The cat is on fire");
        game.PressKeys(Key.Escape);
        // The reports follow each other within a few frames, so a name built from the time alone
        // could be the same for both.
        for (var i = 0; i < 2; i++)
        {
            game.PressKeys(Key.F8);
            game.Step(5);
        }

        var reports = Directory.GetFiles(folder, "Bug Report*");
        Assert.Equal((2, 11), (reports.Length, Directory.GetFiles(folder).Length));
        Assert.Equal((2, 2), (game.Host.OpenedPages.Count, game.Host.StartedPrograms.Count));
        using var zip = ZipFile.OpenRead(reports[0]);
        Assert.Equivalent(
            new[] { "Screenshot.png", "log.txt", "save", "Player-prev.log" },
            zip.Entries.Select(entry => entry.FullName)
        );
        Assert.Contains(
            ", Warning] The cat is on fire\n",
            new StreamReader(zip.GetEntry("log.txt")!.Open()).ReadToEnd()
        );
        // The game is still paused, so the notice has to leave without game time.
        game.Wait(2.1);
        Assert.False(game.Shows("Gathering"));
    }

    [Fact]
    public void AFullLogDropsItsOldestEntriesWhole()
    {
        // "one", "two" and "three" fill the 14 bytes exactly. "four" makes 19, and dropping "one"
        // still leaves 15, so "two" goes too and 11 remain.
        var log = new LogBuffer(maxBytes: 14);
        foreach (var entry in new[] { "one\n", "two\n", "three\n", "four\n" })
            log.Append(entry);
        Assert.Equal("three\nfour\n", Encoding.UTF8.GetString(log.ToBytes()));
    }

    /// <summary>
    /// Prepare runs with the driver at hand, so the file can be placed by DataPath before the
    /// settings are read.
    /// </summary>
    static GameDriver Start(string settings) =>
        GameDriver.Start(
            TableFixture.Playable() with
            {
                Prepare = game => SafeFile.Write(game.DataPath(BuildSettings.FileName), settings),
            }
        );
}
