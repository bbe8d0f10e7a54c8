/*
 * Follows the save file through the life of a game: first start, restart, broken content,
 * prestige, wipe and import. The tests change SaveData.Current or the file itself, trigger a save
 * through SaveManager, a restart or a move to the background, and read the file back from disk.
 * Restart closes the running game, runs the prepare step on the closed game's files and clock, and
 * starts it again.
 */
namespace Silverdust.Tests;

public class SaveManagerTests
{
    [Fact]
    public void AFirstStartWritesASaveAndClosingKeepsProgressAndPlayTime()
    {
        using var game = GameDriver.Start();
        Assert.Equal(SaveData.STARTING_MONEY, game.ReadSaveFile().layerOne.money);
        SaveData.Current.SetTokens(12);
        game.Wait(2);

        game.Restart(prepare: _ => game.Host.Clock.Advance(TimeSpan.FromHours(8)));
        SaveManager.Instance.Save();

        Assert.Equal(12, SaveData.Current.tokens);
        // Play time is counted in milliseconds: about two seconds of play, without the eight hours
        // that passed while the game was closed.
        Assert.InRange(game.ReadSaveFile().playedTime, 2000, 3000);
        // No temporary file or backup may be left beside the save.
        Assert.Equal([game.SavePath], Directory.GetFiles(game.Host.DataFolder, "save*"));
    }

    [Fact]
    public void EachBrokenSaveOrOtherDocumentIsSetAsideUnderANameOfItsOwn()
    {
        using var game = GameDriver.Start();
        game.AllowError("Failed to load save save: ");
        string[] documents = ["null", "{ broken", "{}", """{ "name": "shopping list" }"""];

        foreach (var document in documents)
            game.Restart(prepare: _ => File.WriteAllText(game.SavePath, document));

        // The clock gives the backups the same time, so their names must differ in the part after
        // it, or one would replace another.
        var backups = Directory.GetFiles(game.Host.DataFolder, "save.json.2027-01-09_00-30-00*.bak");
        // Both sides are sorted because the order in which the folder lists its files says nothing
        // about when they were written.
        Assert.Equal(
            documents.Order(StringComparer.Ordinal),
            backups.Select(File.ReadAllText).Order(StringComparer.Ordinal)
        );
        Assert.Equal(1, game.ReadSaveFile().currentAct);
    }

    /// <summary>
    /// Acts run from 1 to 5, and anything outside is moved to the nearer end.
    /// </summary>
    [Theory]
    [InlineData(99, 5)]
    [InlineData(0, 1)]
    [InlineData(int.MinValue, 1)]
    public void ASaveFromAnActThatDoesNotExistOpensInTheNearestOne(int act, int opened)
    {
        using var game = GameDriver.Start(save => save.currentAct = act);

        Assert.Equal(opened, SaveData.Current.currentAct);
        Assert.True(TicketShop.Instance.ShopPanelDict[TicketIds.DayJob].Object.ActiveInHierarchy);
    }

    [Fact]
    public void ASaveDuringTheRebuildKeepsTheItemsNotYetOnTheTable()
    {
        const int Items = 12;
        using var game = GameDriver.Start(save =>
            save.layerOne.tableItems = [.. Enumerable.Repeat(TicketIds.DayJob, Items)]
        );

        // Restarts at once, without letting game time pass, so that the closing save can fall
        // while the table is still being filled.
        game.Restart();

        // The twelve must appear once each in the new list, with the old list emptied, whether or
        // not they had been laid out yet.
        Assert.Equal(Items, game.ReadSaveFile().layerOne.tableItemSaves.Count(item => item.id == TicketIds.DayJob));
        Assert.Empty(game.ReadSaveFile().layerOne.tableItems);
    }

    [Fact]
    public void ANewRunKeepsWhatSurvivesAPrestigeAndAWipeKeepsNothing()
    {
        using var game = GameDriver.Start(save =>
        {
            (save.tokens, save.layerOne.money) = (5, 500);
            save.layerOne.tableItemSaves.Add(new() { id = TicketIds.DayJob });
        });

        // Both this and ClearSave must write by themselves, since the file is read without a call
        // to Save.
        SaveManager.Instance.ResetLayerOne();
        var saved = game.ReadSaveFile();
        Assert.Equal((5, 1, 0), (saved.tokens, saved.layerOne.money, saved.layerOne.tableItemSaves.Count));

        SaveManager.Instance.ClearSave();
        Assert.Equal(0, game.ReadSaveFile().tokens);
    }

    [Fact]
    public void NothingSavesOverAnImportBeforeTheReload()
    {
        using var game = GameDriver.Start(save => save.tokens = 5);

        Assert.True(SaveManager.Instance.Import(new() { tokens = 99, saveVersion = "old" }));
        // Going to the background normally saves. Here that would put the old 5 tokens over the
        // imported 99, and the test would end at 6 instead of 100.
        game.Engine.SendToBackground();
        SceneManager.Reload();
        game.Step();
        SaveData.Current.AddTokens(1);
        game.Engine.SendToBackground();

        // The imported version text is replaced by the current one.
        Assert.Equal((100, "0.1"), (game.ReadSaveFile().tokens, game.ReadSaveFile().saveVersion));
    }

    [Fact]
    public void AFailedImportSaysSoKeepsTheOldSaveAndLetsSavingGoOn()
    {
        using var game = GameDriver.Start(save => save.tokens = 5);
        game.AllowError("Failed to save: ");
        // A folder under the temporary file's name makes the write fail before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".tmp");

        Assert.False(SaveManager.Instance.Import(new() { tokens = 99 }));
        Assert.Equal(5, game.ReadSaveFile().tokens);

        obstacle.Delete();
        SaveData.Current.AddTokens(1);
        SaveManager.Instance.Save();
        // 5 + 1 shows that the save in memory also stayed the old one; an adopted import would
        // give 100.
        Assert.Equal(6, game.ReadSaveFile().tokens);
    }

    [Fact]
    public void PerkStrengthFollowsTheSaveOfTheRunningGameOnly()
    {
        var perk = new PerkData
        {
            id = "Refund",
            value = 25,
            description = "25% come back",
        };
        using (GameDriver.Start())
        {
            SaveData.Current.boughtPrestigeUpgrades[perk.id] = 2;
            // Two levels of 25 percent make 0.5.
            Assert.Equal(0.5f, perk.GetValue());
        }

        // The first game is disposed by its block before this one starts, so a strength left over
        // from it would show here.
        using var next = GameDriver.StartEmpty();
        Assert.Equal(0, perk.GetValue());
    }
}
