/*
 * Checks smaller publisher features one at a time: fall rewards, checkpoints, daily counts,
 * countdowns, word masking, encrypted packages and compression. Each test gets its own GameDriver
 * from StartEmpty, so it adds the scene objects or loads the data it needs itself. Tests of stored
 * state write something, restart the game and read it again; some move the host clock in between,
 * which stands for time spent with the game closed.
 */
using System.Security.Cryptography;
using System.Text;
using static Silverdust.Game.EventCountDownManager;

namespace Silverdust.Tests;

public sealed class TemplateTests : IDisposable
{
    readonly GameDriver game = GameDriver.StartEmpty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-30, 0)]
    [InlineData(9.9f, 0)]
    [InlineData(10.7f, 10)]
    [InlineData(250000, 99999)]
    [InlineData(float.PositiveInfinity, 0)]
    public void AFallPaysByTheHeightAboveTheBaseline(float height, int gold)
    {
        // Both arguments are shifted by 5, so the pay must come from their difference. 10.7
        // arrives as 15.7 over 5 and pays 10 without the fraction; 9.9 pays nothing, 250000 is
        // capped at 99999 and an infinite height earns 0.
        FallDeathRewardSession.CaptureDeath(height + 5, 5);
        Assert.Equal(gold, FallDeathRewardSession.PendingBaseGold);
        Assert.Equal(gold > 0, FallDeathRewardSession.PendingEligibleForSettlement);

        FallDeathRewardSession.Clear();
        Assert.Equal(0, FallDeathRewardSession.PendingBaseGold);
    }

    [Fact]
    public void CheckpointsAndUnlockedMapsSurviveACrash()
    {
        LevelCheckpointStore.SetCheckpoint(1, Vector3.One, 0, 0, false);
        LevelCheckpointStore.SetCheckpoint(2, Vector3.One, 0, 0, false);
        // Replaces the first record of map 2; clearing map 1 afterwards must leave this one alone.
        LevelCheckpointStore.SetCheckpoint(2, new(1, 2.5f, -3), 90, 12.5f, true);
        LevelCheckpointStore.ClearCheckpoint(1);
        MapSelectProgress.RegisterMapHeightMeters(1, 99);
        // 99 is one short of the 100 metres that open the second map.
        Assert.False(MapSelectProgress.IsSecondMapUnlocked());
        MapSelectProgress.RegisterMapHeightMeters(1, 100);

        game.Restart(gracefully: false);
        GameDataStatic.LoadData();

        Assert.True(MapSelectProgress.IsSecondMapUnlocked());
        Assert.False(LevelCheckpointStore.HasCheckpoint(1));
        Assert.True(LevelCheckpointStore.TryGetCheckpoint(2, out var record));
        Assert.Equal(
            (new Vector3(1, 2.5f, -3), 90f, 12.5f, true),
            (record.position, record.rotationY, record.elapsedGameTime, record.startTimeActive)
        );
    }

    [Fact]
    public void DailyCountsLastUntilMidnightAndABrokenRecordIsAFreshDay()
    {
        const string Task = DailyTaskManager.DeliveryAdsKey;
        // JSON that breaks off must read as a day with nothing done instead of stopping the game.
        Preferences.SetString("DailyTaskData", "{ date: [");
        Assert.False(DailyTaskManager.CanExecutions("Other"));
        for (var done = 0; done < 3; done++)
        {
            Assert.True(DailyTaskManager.CanExecutions(Task));
            DailyTaskManager.AddTaskCount(Task);
        }

        game.Restart(gracefully: false);
        // The getter gives the number already done: 3 after three adds, and 0 once the clock has
        // passed into the next day.
        Assert.Equal((3, false), (DailyTaskManager.GetRemainingExecutions(Task), DailyTaskManager.CanExecutions(Task)));
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, DailyTaskManager.GetRemainingExecutions(Task));
    }

    [Fact]
    public void ACountdownGoesOnWhileTheGameIsClosed()
    {
        Assert.Equal("01:02:05", ShowCountdown(3725).CountdownText!.Text);
        game.Restart();
        // 3666 of the 3725 seconds pass, which leaves 59, and the text drops the hours when there
        // are none. The full duration is passed in again, yet the stored countdown goes on instead
        // of starting over.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(3725 - 59));
        Assert.Equal("00:59", ShowCountdown(3725).CountdownText!.Text);
        Assert.False(EventCountDownManager.Instance.CanExecute(EventType.CoinDrop));

        game.Restart();
        game.Host.Clock.Advance(TimeSpan.FromSeconds(59));
        var ended = ShowCountdown(3725);
        Assert.Equal(("", true), (ended.CountdownText!.Text, ended.RedPoint!.Active));
        Assert.Equal("0", Preferences.GetString("EventCountdown_CoinDrop"));
    }

    [Fact]
    public void ARestartedCountdownIsNotEndedByTheOneBefore()
    {
        var countdown = ShowCountdown(10);
        game.Wait(6);
        EventCountDownManager.Instance.StartCountDown(EventType.CoinDrop);
        // Twelve seconds have now passed since the first start but six since the second, so the
        // first run of ten is over and the second is not. Six more seconds bring the second to
        // twelve and end it.
        game.Wait(6);
        Assert.Equal(
            (false, false),
            (countdown.RedPoint!.Active, EventCountDownManager.Instance.CanExecute(EventType.CoinDrop))
        );
        game.Wait(6);
        Assert.Equal(
            (true, true),
            (countdown.RedPoint.Active, EventCountDownManager.Instance.CanExecute(EventType.CoinDrop))
        );
    }

    [Theory]
    [InlineData("xaby", "x**y", "ab")]
    [InlineData("xa-by泥巴", "x***y**", "a-b|泥巴")]
    [InlineData("aabb", "a***", "abb")]
    [InlineData("AB a", "AB a", "")]
    [InlineData("cd!", "cd!", "")]
    public void ListedWordsAreFoundAndMasked(string text, string masked, string found)
    {
        // Before a list is loaded the text must come back unchanged.
        Assert.Equal(text, SensitiveWordUtil.ReplaceSensitiveWords(text));
        SensitiveWordUtil.InitSensitiveWordMap(null);
        SensitiveWordUtil.InitSensitiveWordMap("ab\r\n\r\n泥巴\r\ncd!");
        // This adds to the list instead of replacing it, since ab is still masked; the single
        // letter x is not. Matching passes over the hyphen in a-b and takes in the repeated letter
        // of abb. Case matters, and cd! is not found although it is listed.
        SensitiveWordUtil.InitSensitiveWordMap("x");

        Assert.Equal(masked, SensitiveWordUtil.ReplaceSensitiveWords(text));
        Assert.Equal(found, string.Join('|', SensitiveWordUtil.GetAllSensitiveWords(text)));
    }

    [Fact]
    public void ACheckedInputIsMaskedWhenThePlayerLeavesIt()
    {
        SensitiveWordUtil.InitSensitiveWordMap("ab");
        var line = new SceneObject().With(new Label(), out var label).With(new SceneObject().As(out var caret));
        var input = new TextInput { Label = label, Caret = caret };
        SceneManager.Add(new SceneObject().With(input).With(new CheckSensitiveWord()).With(line));
        input.Focus();
        game.Step();

        game.Type("xaby");
        game.PressKeys(Key.Enter);
        Assert.Equal("x**y", input.Text);
    }

    [Fact]
    public void APackageOpensOnlyWithTheSecretsOfTheSettings()
    {
        var content = Encoding.UTF8.GetBytes(new string('a', 500));
        using var aes = Aes.Create();
        aes.Key = "sixteen letters!"u8.ToArray();
        // Compression has to come first, because encrypted bytes hardly shrink, and reading
        // reverses the order. The length check below shows that the 500 equal letters did shrink.
        var package = aes.EncryptCbc(CompressionHelper.Compress(content), "and sixteen more"u8);
        Assert.True(package.Length < content.Length);
        Assert.Throws<InvalidOperationException>(() => DllDecryptor.DecryptDllToBytes(package));

        File.WriteAllText(
            game.DataPath(BuildSettings.FileName),
            "{ codePackageKey: 'sixteen letters!', codePackageVector: 'and sixteen more' }"
        );
        // The settings written above take effect with this restart; before it the same package was
        // refused.
        game.Restart();
        Assert.Equal(content, CompressionHelper.Decompress(DllDecryptor.DecryptDllToBytes(package)));
    }

    [Fact]
    public void TheCompressionCheckLogsItsRoundTrip()
    {
        CompressionHelper.TestCompression();
        Assert.True(game.HasLogged("Original Size: 49 bytes, Compressed Size: "));
        Assert.True(game.HasLogged("Decompressed String: This is a test string to compress and decompress."));
    }

    /// <summary>
    /// Must be called again after a restart, because the label, marker and manager belong to the
    /// scene that was closed. The step lets the manager fill in the label and marker before a test
    /// reads them.
    /// </summary>
    CountDownEvent ShowCountdown(int seconds)
    {
        var holder = new SceneObject().With(new Label(), out var label).With(new SceneObject().As(out var marker));
        var countdown = new CountDownEvent
        {
            EventType = EventType.CoinDrop,
            CountdownDuration = seconds,
            CountdownText = label,
            RedPoint = marker,
        };
        SceneManager.Add(holder.With(new EventCountDownManager { Events = [countdown] }));
        game.Step();
        return countdown;
    }
}
