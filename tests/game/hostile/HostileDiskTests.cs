/*
 * Puts the data folder on a TinyDisk, then takes away its room or its write access and checks that
 * play goes on while the last good save stays readable. Where room returns, the state held in
 * memory must reach the disk without a restart. The disk is declared before the game in each test,
 * so the game is disposed first and the folder is unmounted after it. The write errors a test
 * provokes have to be allowed beforehand.
 */
namespace Silverdust.Tests;

public sealed class HostileDiskTests
{
    [DiskFact]
    public void OnAFullDiskItPlaysOnKeepsTheLastSaveAndSavesAgainOnceThereIsRoom()
    {
        using var disk = new TinyDisk(kilobytes: 4096);
        using var game = GameDriver.Start(new GameOptions { DataFolder = disk.Folder });
        // Writes a complete save while there is still room, as the text to compare with later.
        game.Engine.SendToBackground();
        var lastSave = File.ReadAllText(game.SavePath);
        game.AllowError("Failed to save: ");
        game.AllowError("Could not save the preferences");

        disk.Fill();
        PlayAWhile(game);

        // The text must be the same to the letter: a failed write may neither cut the old save
        // short nor replace it.
        Assert.Equal(lastSave, File.ReadAllText(game.SavePath));
        Assert.Contains(game.LogLines, line => line.StartsWith("Failed to save: No space left"));
        Assert.Contains(game.LogLines, line => line.StartsWith("Could not save the preferences"));
        // A write that fails halfway must also take its temporary file away again.
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp"));

        disk.MakeRoom();
        game.Engine.SendToBackground();
        Assert.Equal(game.Money, game.ReadSaveFile().layerOne.money);
        // The volume was set while the disk was full. Reading it from a new store shows that the
        // value was kept and written later.
        Assert.Equal(0.25f, new PreferenceStore(game.DataPath("preferences.json")).GetFloat("MusicVolume"));
    }

    [DiskFact]
    public void OnAFullDiskAPrestigeGoesOnIntoTheNewRunWhichIsWrittenOnceThereIsRoom()
    {
        using var disk = new TinyDisk(kilobytes: 4096);
        using var game = GameDriver.Start(
            save => (save.prestigeCount, save.layerOne.money) = (1, 5e9),
            new() { DataFolder = disk.Folder }
        );
        game.AllowError("Failed to save: ");
        game.AllowError("Could not save the preferences");

        disk.Fill();
        PrestigeManager.Instance.ShowPrestigeButton();
        game.EndRun();
        game.ConfirmPrestige();
        // The new run exists in memory only: the count is 2 here, while the file checked next
        // still says 1.
        Assert.Equal((2, SaveData.STARTING_MONEY), (SaveData.Current.prestigeCount, game.Money));
        Assert.Equal(1, game.ReadSaveFile().prestigeCount);

        disk.MakeRoom();
        // Nothing sends the game to the background here, so this wait has to be long enough for an
        // autosave.
        game.Wait(121);
        Assert.Equal(
            (2, SaveData.STARTING_MONEY),
            (game.ReadSaveFile().prestigeCount, game.ReadSaveFile().layerOne.money)
        );
    }

    [DiskFact]
    public void InAReadOnlyDataFolderItLoadsPlaysOnAndSaysWhatItCouldNotWrite()
    {
        using var disk = new TinyDisk(kilobytes: 4096);
        // Leaves a save with 5 in it while writing still works. This game is disposed at the end
        // of the block, before the disk turns read-only.
        using (var first = GameDriver.Start(save => save.layerOne.money = 5, new() { DataFolder = disk.Folder }))
        {
            // More autosaves than are kept, so that the next one would remove the oldest.
            for (var minute = 0; minute < 6; minute++)
                File.Copy(first.SavePath, first.DataPath($"AutoSave_2027-01-08_00-0{minute}-00.json"));
        }
        disk.MakeReadOnly();

        using var game = GameDriver.Start(
            new GameOptions
            {
                DataFolder = disk.Folder,
                Prepare = game =>
                {
                    // Allowed in Prepare because the folder is already read-only when the game
                    // starts, so errors can come before Start returns.
                    game.AllowError("Failed to save: ");
                    game.AllowError("Could not save the preferences");
                    game.AllowError("Could not delete");
                },
            }
        );
        Assert.Equal(5, game.Money);
        PlayAWhile(game);

        Assert.NotEqual(5, game.Money);
        // Money has moved on in memory, but the file still holds the 5 it was loaded with.
        Assert.Equal(5, game.ReadSaveFile().layerOne.money);
        Assert.Contains(game.LogLines, line => line.StartsWith("Failed to save: Read-only file system"));
        Assert.Contains(game.LogLines, line => line.StartsWith("Could not delete"));
    }

    /// <summary>A ticket, a change of volume, a trip to the background and an autosave.</summary>
    static void PlayAWhile(GameDriver game)
    {
        HostilePlay.WashAPlateAndOpenTheSettings(game);
        // Calls the handler with a slider of its own, which gives the preferences a known value to
        // store.
        AudioSettings.Instance.MusicVolumeLevel(new Slider { Value = 0.25f });
        game.PressKeys(Key.Escape);
        game.PressKeys(Key.Escape);
        game.Wait(2);
        game.Engine.SendToBackground();
        game.Wait(121);
        // Buying once more after the failed writes shows that the shop still works.
        game.Buy(TicketIds.DayJob);
        game.Wait(1);
    }
}
