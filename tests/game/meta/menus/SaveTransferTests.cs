/*
 * Checks how a save leaves and enters the game: by export and import through the clipboard, by
 * autosaves, and by a conflict with the stored file. Import is the shared path, which fills the
 * clipboard, opens the settings and holds the button. Tests that move a save between two games
 * dispose of the first before they start the second, because the managers are reached through
 * static instances. The last test covers the plain JSON files beneath all this.
 */
namespace Silverdust.Tests;

public sealed class SaveTransferTests
{
    [Fact]
    public void AnExportPastedIntoAnotherDataFolderGivesTheSameGame()
    {
        string exported;
        using (var first = TableFixture.Play(save => save.layerOne.money = 777))
        {
            first.Deal(TableFixture.MatchTicket);
            first.OpenSettings();
            first.Click("save_export");
            exported = App.Clipboard;
        }
        using var second = TableFixture.Play();
        Import(second, exported);
        // The settings had stopped time, so the 1 shows that an import also ends the pause.
        Assert.Equal((777, 1, 1), (second.Money, Player.Instance.TicketCount, Time.Scale));
    }

    /// <summary>
    /// With null the JSON is pasted as it is, otherwise it is encoded as Base64 together with the
    /// text before it. Byte order marks and blanks are thus tried outside the encoding, inside it
    /// and in both places.
    /// </summary>
    [Theory]
    [InlineData(" \r\n\t", null)]
    [InlineData("\uFEFF", null)]
    [InlineData("\uFEFF\n ", null)]
    [InlineData("\uFEFF", "")]
    [InlineData("\n ", "\uFEFF")]
    [InlineData("", "\uFEFF\n")]
    public void AnExportAsAnEditorHandsItOverIsImported(string beforeText, string? beforeJson)
    {
        string json;
        using (var first = TableFixture.Play(save => save.layerOne.money = 777))
            json = SaveManager.Instance.Export();
        using var second = TableFixture.Play();
        Import(second, beforeText + (beforeJson is null ? json : Helper.Base64Encode(beforeJson + json)));
        Assert.Equal(777, second.Money);
    }

    [Theory]
    [InlineData(" \n", "clipboard is empty")]
    [InlineData("\uFEFF ", "clipboard is empty")]
    [InlineData("{}", "not a save")]
    [InlineData("""{ "name": "shopping list" }""", "not a save")]
    [InlineData("hello there!", "not a save")]
    [InlineData("""{ "prestigeCount": "many" }""", "could not be imported: ")]
    [InlineData("""{ "prestigeCount": 3 }""", "could not be imported", true)]
    public void AFailedImportSaysWhyAndKeepsTheGame(string clipboard, string hint, bool isDiskBroken = false)
    {
        using var game = TableFixture.Play(save => save.layerOne.money = 777);
        game.AllowError(isDiskBroken ? "Failed to save" : nameof(FormatException));
        // A folder with the name of the temporary file makes writing the save fail, so even a
        // valid save cannot be stored.
        if (isDiskBroken)
            Directory.CreateDirectory(game.SavePath + ".tmp");
        Import(game, clipboard);
        Assert.True(game.Shows(hint));
        game.Wait(2);
        Assert.False(game.Shows(hint));
        // Reads the file and not the memory, so a failed import must not have touched what is
        // stored.
        Assert.Equal(777, game.ReadSaveFile().layerOne.money);
    }

    [Fact]
    public void AHugePasteThatIsNoSaveLeavesOnlyItsBeginningInTheLog()
    {
        using var game = TableFixture.Play();
        // The string is left open, so parsing fails at its very end, after 100020 characters. The
        // log gives that length but must stay below half of it in total.
        var paste = "{ \"prestigeCount\": \"" + new string('x', 100_000);
        Import(game, paste);
        Assert.True(game.Shows("could not be imported"));
        Assert.True(game.HasLogged($"({paste.Length} characters)"));
        Assert.True(game.LogLines.Sum(line => line.Length) < 50_000);
    }

    [Fact]
    public void TheFiveNewestAutosavesAreKeptEvenWhilePaused()
    {
        using var game = TableFixture.Play();
        game.PressKeys(Key.Escape);
        // One autosave every 120 s makes seven, at minutes 32 to 44, and the two oldest are
        // deleted. The slice below cuts the minutes out of names that end like "36-00.json".
        game.Wait(7 * 120 + 1);
        Assert.Equal(
            ["36", "38", "40", "42", "44"],
            Directory.GetFiles(game.Host.DataFolder, "AutoSave_2027-01-09_00-*").Select(path => path[^10..^8]).Order()
        );
    }

    [Fact]
    public void TheLeftoverOfAnAutosaveCutShortIsNotKeptAsOneOfThem()
    {
        using var game = TableFixture.Play();
        game.Wait(5 * 120 + 1);
        // Its name is newer than the five saves made so far. If it were counted, the sixth save
        // would leave four whole ones and not five.
        File.WriteAllText(game.DataPath("AutoSave_2027-01-09_00-41-00.json.tmp"), "{ \"layerOne\": {");
        game.Wait(120);
        Assert.Equal(5, Directory.GetFiles(game.Host.DataFolder, "AutoSave_*.json").Length);
    }

    [Fact]
    public void AConflictIsAnsweredByLoadingTheStoredSaveEvenWhilePaused()
    {
        using var game = TableFixture.Play(save => save.layerOne.money = 777);
        game.PressKeys(Key.Escape);
        SafeFile.Write(game.SavePath, """{ "layerOne": { "money": 42 } }""");

        SaveManager.Instance.ConflictingSaveDetected!();
        game.Wait(1);
        game.Click("common_ok");
        game.Wait(1);

        Assert.Equal((42, 1), (game.Money, Time.Scale));
    }

    [Fact]
    public void AJsonFileIsCreatedOnceAndThenReadBack()
    {
        using var game = GameDriver.StartEmpty();
        Assert.False(JsonSerializer.TryLoad<int[]>("notes/", "list", out _));

        Assert.Equal([1], JsonSerializer.LoadCreate<int[]>("notes/", "list", [1], prettyPrint: false)!);
        // The default differs this time, so getting 1 back proves that the file was read and not
        // written anew.
        Assert.Equal([1], JsonSerializer.LoadCreate<int[]>("notes/", "list", [2], prettyPrint: false)!);
        Assert.Equal("[1]", File.ReadAllText(game.DataPath("notes/list.json")));
    }

    static void Import(GameDriver game, string clipboard)
    {
        App.Clipboard = clipboard;
        game.OpenSettings();
        // A short click is not enough here, the button has to be held, and it must work while the
        // menu has time stopped.
        game.Hold(game.Find("save_import"), 1.8);
    }
}
