/*
 * Checks what reaches the disk, and what happens when the disk refuses: safe file writes,
 * preferences and the log. Each test has a temporary folder of its own, deleted afterwards.
 * Failures are provoked with ordinary means, by putting a folder where a file should go or a file
 * where a folder should. Results are read back from disk, not from the object that wrote them.
 */
namespace Silverdust.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("silverdust-").FullName;

    string FilePath => Path.Combine(folder, "kept.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFailedWriteThrowsAndLeavesNoTemporaryFile()
    {
        // A folder in the file's place makes the write fail. GetFiles does not list folders, so
        // anything it finds is a leftover.
        Directory.CreateDirectory(FilePath);
        Assert.True(SafeFile.IsDiskFailure(Record.Exception(() => SafeFile.Write(FilePath, "text"))));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void ASecretIsTheOwnersAloneEvenOverALeftover()
    {
        // The leftover was created with ordinary permissions, which must not pass to the secret
        // written over it.
        File.WriteAllText(FilePath + ".tmp", "left by a crash");
        SafeFile.Write(FilePath, "银", ownerOnly: true);
        Assert.Equal("银"u8.ToArray(), File.ReadAllBytes(FilePath));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    /// <summary>
    /// Covers contents that break off, a root that is no object, and values that do not fit, such
    /// as a count beyond the 2147483647 of an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"count\": ")]
    [InlineData("[1]")]
    [InlineData("{ \"count\": 99999999999, \"volume\": NaN, \"day\": {} }")]
    public void BrokenPreferencesReadAsDefaultsAndCanBeStoredAgain(string contents)
    {
        File.WriteAllText(FilePath, contents);
        var store = new PreferenceStore(FilePath);
        Assert.Equal((7, 0.5f, "never"), Values(store));

        store.SetInt("count", -3);
        store.SetFloat("volume", 0.1f);
        store.SetString("day", "2027-01-09T00:30:00Z");
        store.Save();
        // A new store reads the file again; the text that looks like a time must come back letter
        // for letter.
        Assert.Equal((-3, 0.1f, "2027-01-09T00:30:00Z"), Values(new(FilePath)));

        static (int, float, string) Values(PreferenceStore store) =>
            (store.GetInt("count", 7), store.GetFloat("volume", 0.5f), store.GetString("day", "never"));
    }

    [Fact]
    public void RapidChangesAreWrittenOnceASecondAndAFailedWriteWaitsForTheNextSave()
    {
        using var game = GameDriver.StartEmpty();
        var path = game.DataPath("preferences.json");
        // Twenty frames are a third of a second: the first change is written at once, the others
        // wait until the second is over.
        for (var level = 1; level <= 20; level++, game.Step())
            Preferences.SetInt("level", level);
        Assert.Equal(1, Stored());
        game.Wait(1);
        Assert.Equal(20, Stored());

        game.AllowError("Could not save");
        // A folder at the temporary path blocks the write. Five seconds with a single log line
        // show that it is not tried again and again; going to the background then saves 21.
        Directory.CreateDirectory(path + ".tmp");
        Preferences.SetInt("level", 21);
        game.Wait(5);
        Assert.Single(game.LogLines, line => line.StartsWith("Could not save"));
        Directory.Delete(path + ".tmp");
        game.Engine.SendToBackground();
        Assert.Equal(21, Stored());

        int Stored() => new PreferenceStore(path).GetInt("level");
    }

    [Fact]
    public void ALogThatTheDiskWillNotTakeGoesToTheFallbackWithTheReason()
    {
        // The log is given this file's path as its folder, so it cannot create anything there.
        File.WriteAllText(FilePath, "a file where the log's folder would be");
        var fallback = new StringWriter();
        using (new LogFile(FilePath, TimeProvider.System, fallback: fallback))
            Log.Warning("Could not save the preferences");

        Assert.StartsWith($"The log cannot be kept in {FilePath}, so it comes here: ", fallback.ToString());
        Assert.Contains("[Warning] Could not save the preferences\n", fallback.ToString());
    }

    [Fact]
    public void ALongLogKeepsItsBeginningAndItsEndAndBecomesThePreviousOne()
    {
        // The messages grow up to 9980 characters, so some alone exceed the limit, and they come
        // from several threads. Leaving the block closes the log, and opening the next one in the
        // same folder turns it into the previous one.
        using (new LogFile(folder, TimeProvider.System, maxBytes: 4000))
        {
            Log.Info("the first line");
            Parallel.For(0, 500, i => Log.Info(new string('x', i * 20)));
            Log.Info("the last line");
        }
        using (new LogFile(folder, TimeProvider.System))
            Log.Info("another run");

        var previous = File.ReadAllText(Path.Combine(folder, LogFile.PreviousFileName));
        Assert.InRange(previous.Length, 1, 4000);
        Assert.Contains("the first line", previous);
        Assert.EndsWith("the last line\n", previous);
        Assert.EndsWith("another run", Assert.Single(File.ReadAllLines(Path.Combine(folder, LogFile.FileName))));
    }
}
