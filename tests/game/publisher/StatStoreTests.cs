/*
 * Checks that player stats, heroes, map records and consumables changed through GameDataStatic
 * come back after a restart. Each test starts a game through GameDriver, changes the store,
 * restarts the game and reads the values again through the static getters, so the later asserts
 * rest on what was stored.
 */
using static Silverdust.Game.GameDataStatic;

namespace Silverdust.Tests;

public sealed class StatStoreTests
{
    [Fact]
    public void EveryChangeOutlastsACrashAndAnotherBootstrap()
    {
        using var game = GameDriver.Start();
        RewardEntryApplier.Apply(new(RewardType.Currency, RewardEntryApplier.CurrencyIdGold, 0), 30);
        RewardEntryApplier.Apply(new(RewardType.Hero, 2, 0), 1);
        // No gems were granted, so taking 50 must stop at 0: the list expected below holds no
        // negative balance.
        ReducePlayerStat(StatesType.gem, 50);
        RegisterMapHistoryMaxHeightMeters(1, 80);
        RegisterMapHistoryMaxHeightMeters(1, 60);
        IncrementCheckpointSavesUsedForMap(1);
        game.Restart(gracefully: false);
        SceneManager.Reload();
        game.Step(4);

        Assert.Equal([30, 0, 0, 0, 100], Enum.GetValues<StatesType>().Select(GetPlayerStates));
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(GetCharacterUnlocked));
        Assert.Equal((80, 1), (GetMapHistoryMaxHeightMeters(1), GetCheckpointSavesUsedThisRunForMap(1)));
        Assert.Equal(12, IAPManager.Instance.PayItemSOList.Count);
        Assert.Single(SceneManager.FindAll<GameFramework.GameManager>());
        Assert.DoesNotContain("stamina", File.ReadAllText(game.DataPath(StatFile.FileName)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(game.DataPath(StatFile.PasswordFileName))
            );
    }

    [Fact]
    public void TheOlderItemListIsConvertedOnlyOnce()
    {
        using var game = GameDriver.Start();
        // Two 7s and one 9 become counts of 2 and 1. Asking for three 7s must fail without taking
        // any, or the next line would fail. A second conversion at the last restart would bring
        // the count of 7 back to 2.
        StatFile.Current.Save(("ConsumableInventoryItems", new[] { 7, 7, 9 }));
        game.Restart();
        Assert.False(TryConsumeConsumable(7, 3));
        Assert.True(TryConsumeConsumable(7, 2) && TryConsumeConsumable(9, 1));
        game.Restart();
        Assert.Equal(0, GetConsumableCount(7));
    }

    [Theory]
    [InlineData("changed")]
    [InlineData("cut")]
    [InlineData("password")]
    public void AnUnreadableFileIsSetAsideAndTheGameStarts(string damage)
    {
        using var game = GameDriver.Start();
        game.AllowError("Failed to load effect");
        SetPlayerStates(StatesType.gold, 5);
        var path = game.DataPath(StatFile.FileName);
        var bytes = File.ReadAllBytes(path);
        // Flipping one bit of the last byte keeps the length, while the cut leaves five bytes. In
        // the password case the bytes stay whole and the restart supplies a different password.
        if (damage == "changed")
            bytes[^1] ^= 1;
        if (damage == "cut")
            bytes = bytes[..5];
        SafeFile.Write(path, bytes);
        game.Restart(prepare: Configured.With(new { statStorePassword = damage == "password" ? "other" : "" }).Prepare);

        Assert.Equal((0, 100), (GetPlayerStates(StatesType.gold), GetPlayerStates(StatesType.stamina)));
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.Host.DataFolder, "effect*.bak"))));
    }
}
