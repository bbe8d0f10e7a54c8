/*
 * Drives the built game in a process of its own and judges it from outside: by the window's
 * pixels, its log and printed lines, its exit code and the files in its data folder. A test first
 * prepares what the next start will read, such as files and environment variables, then starts the
 * game, acts on it and closes it. Closing also fails the test if the exit code is not zero or the
 * log holds an error that was not allowed beforehand. Tests that expect the program to end by
 * itself launch it without waiting for a table, and those about the lock on the folder run a
 * second copy or hold the lock themselves.
 */
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Silverdust.Tests;

public sealed class WindowTests : IDisposable
{
    const string SaveFile = "save.json";
    const string ReadOnly = "Read-only file system";

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no test sees
    /// another's display, data folder or variables.
    /// </summary>
    readonly RealWindow game = new();

    /// <summary>
    /// Reads and parses the file anew at each use, so a change made to the result is lost unless it
    /// is kept in a variable and written back. Parsing throws while there is no save.
    /// </summary>
    JObject Save => JObject.Parse(game.Read(SaveFile));
    long SavedAt => (long)Save["timestamp"]!;

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void OpensAtItsFirstSizeAndFillsTheWindowWhenResized()
    {
        game.Open();
        Assert.Equal(new SKSizeI(1280, 720), game.Bounds.Size);
        AssertFillsALargerWindow();
    }

    [WindowFact]
    public void SavesOnLosingFocusAndOnSignalsAndReopensWithThatSave()
    {
        game.Open();
        var firstSavedAt = SavedAt;
        game.TakeFocusAway();
        game.WaitUntil(() => SavedAt > firstSavedAt);
        game.Close();

        var save = Save;
        save["layerOne"]!["money"] = 4321;
        game.Write(SaveFile, save.ToString());
        foreach (var signal in new[] { "TERM", "INT" })
        {
            game.Open();
            // With the file gone while the game runs, the save read below can only be one written
            // on the signal, and its 4321 must come from what the game loaded at its start. The
            // second pass starts from the save that the first one left.
            File.Delete(game.DataPath(SaveFile));
            game.Close(signal);
            Assert.Equal(4321, (double)Save["layerOne"]!["money"]!);
        }
    }

    [WindowFact]
    public void ABrokenSaveIsSetAsideAndTheGameStarts()
    {
        const string broken = "{ \"layerOne\": ";
        game.Write(SaveFile, broken);
        // Close would otherwise fail the test over this error, which is expected here.
        game.AllowedErrors.Add("Failed to load save");
        game.Open();
        game.Close();

        Assert.Equal(broken, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataPath(""), "*.bak"))));
        Assert.NotNull(Save["layerOne"]);
    }

    [WindowFact]
    public void PlaysWithoutOpenGlOrASoundDevice()
    {
        // Variables reach the game only as it starts, so both are set before it opens.
        game.Variables["SDL_OPENGL_LIBRARY"] = "missing.so";
        game.Variables["SDL_AUDIO_DRIVER"] = "missing";
        game.Open();
        AssertFillsALargerWindow();
        Assert.Contains("on the CPU", game.LogText);
        Assert.Contains("runs silent", game.LogText);
    }

    [DiskFact]
    public void InAReadOnlyDataFolderItPlaysAndSaysOnStandardErrorWhatItCouldNotWriteOrLock()
    {
        using var disk = new TinyDisk(kilobytes: 1024, game.DataPath(""));
        disk.MakeReadOnly();
        string[] refusals = ["Failed to save: ", "Could not save the preferences: ", "Failed to open effect: "];
        // Close strips these beginnings after either an [Error] or an [Exception] mark. They must
        // be listed before the window check below, which ends by closing the game.
        game.AllowedErrors.AddRange([.. refusals.Select(refusal => refusal + ReadOnly), "IOException: " + ReadOnly]);
        game.Open();
        AssertFillsALargerWindow();

        // With no log file to read, LogText falls back on what the game printed, so this must be
        // its first line.
        Assert.StartsWith("Could not make sure that this is the only copy of Silverdust playing in", game.LogText);
        Assert.Contains("The log cannot be kept in", game.LogText);
        Assert.Contains("[Error] Failed to save: " + ReadOnly, game.LogText);
    }

    [WindowFact]
    public void OpensAtTheStoredResolution()
    {
        game.Write("preferences.json", """{ "GS_ResolutionIndex": 1, "GS_Fullscreen": 0 }""");
        game.Open();
        Assert.Equal(new SKSizeI(1920, 1080), game.Bounds.Size);
    }

    [WindowFact]
    public void EscapePausesAndResumes()
    {
        // Where the pause menu's yellow button stands, over the opening ticket.
        bool IsPaused() => game.ColorAt(520, 290) is { Red: > 200, Green: > 150, Blue: < 120 };
        game.Open();
        // Shows that the place is not yellow beforehand; otherwise the wait after the key would
        // pass without a menu.
        Assert.False(IsPaused());
        game.Press("Escape");
        game.WaitUntil(IsPaused);
        game.Press("Escape");
        game.WaitUntil(() => !IsPaused());
        game.Close();
    }

    [WindowFact]
    public void F8LeavesAZipWithWhatIsOnScreenTheLogAndTheSaveAndShowsIt()
    {
        // Stands in for the file manager, and writes down what it was asked to show.
        var tools = Directory.CreateDirectory(Path.GetFullPath(game.DataPath("../../tools"))).FullName;
        var asked = Path.Combine(tools, "asked.txt");
        // Writes each argument on a line of its own, so that the one with the address can be
        // looked for as a whole line.
        File.WriteAllText(Path.Combine(tools, "dbus-send"), $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{asked}'\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Path.Combine(tools, "dbus-send"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // Coming first, the folder has its dbus-send found before the system's; the rest of the
        // path stays, since the game and xdotool are themselves found through it.
        game.Variables["PATH"] = tools + ":" + Environment.GetEnvironmentVariable("PATH");
        // The first run leaves the log that the second one sends along.
        game.Open();
        game.Close();
        game.Open();
        game.Press("F8");
        var reports = game.DataPath("cache/BugReports");
        // The order matters: GetFiles throws while the folder does not exist, and it is not
        // reached until something was asked to be shown.
        game.WaitUntil(() => File.Exists(asked) && Directory.GetFiles(reports, "*.zip").Length == 1);
        game.Close();

        var zip = Assert.Single(Directory.GetFiles(reports, "*.zip"));
        Assert.Contains(
            "array:string:file://" + string.Join('/', zip.Split('/').Select(Uri.EscapeDataString)),
            File.ReadAllLines(asked)
        );
        using var files = System.IO.Compression.ZipFile.OpenRead(zip);
        // Ordinal order puts capitals before small letters, whatever the order in the zip.
        // Comparing the whole list also rules out further entries.
        Assert.Equal(
            ["Player-prev.log", "Screenshot.png", "log.txt", "save"],
            files.Entries.Select(entry => entry.Name).Order(StringComparer.Ordinal)
        );
        string Text(string name) => new StreamReader(files.GetEntry(name)!.Open()).ReadToEnd();

        // The decoder needs a stream that it can seek in.
        var png = new MemoryStream();
        files.GetEntry("Screenshot.png")!.Open().CopyTo(png);
        png.Position = 0;
        using (var screenshot = SKBitmap.Decode(png))
        {
            Assert.Equal((1280, 720), (screenshot.Width, screenshot.Height));
            Assert.True(screenshot.Pixels.Distinct().Count() > 1000, "The screenshot is nearly blank.");
        }
        Assert.Matches(@"^\[\d{4}-\d\d-\d\d \d\d\.\d\d\.\d\d, Log\] ", Text("log.txt"));
        Assert.Contains("is running", Text("Player-prev.log"));
        var packed = JObject.Parse(Text("save"));
        // Only the money is compared, because the game saves again as it closes and the file may
        // by now be newer than the packed one.
        Assert.Equal((double)Save["layerOne"]!["money"]!, (double)packed["layerOne"]!["money"]!);
    }

    [WindowFact]
    public void WithoutADisplayItSaysSoInOneLineAndFails()
    {
        game.Variables["DISPLAY"] = null;
        // Open would wait for a log and a window that never come.
        var program = game.Launch();
        Assert.NotEqual(0, program.WaitForExit());
        Assert.Contains("needs a display", Assert.Single(program.Lines));
    }

    [WindowFact]
    public void ASecondCopyOnTheSameFolderSaysTheGameIsRunningAndTouchesNothingTillTheFirstIsKilled()
    {
        const int didNotStart = 3;
        game.Open();
        // The box is answered from the keyboard, and the first copy saves as it loses it.
        game.TakeFocusAway();
        // Once the first copy has settled on its table and is done writing for a while.
        var folder = FolderContents();
        // Each try compares two looks half a second apart and keeps the later one, so "folder"
        // ends as the settled state that the copies are measured against.
        game.WaitUntil(() =>
        {
            Thread.Sleep(500);
            var before = folder;
            return (folder = FolderContents()) == before;
        });
        var shown = game.ShownWindows();
        void AssertSaysSoAndLeaves(ChildProcess copy)
        {
            Assert.Equal(didNotStart, copy.WaitForExit(TimeSpan.FromSeconds(20)));
            Assert.Contains("Silverdust is already running", Assert.Single(copy.Lines));
            // The contents include the times of writing, so even a file rewritten with the same
            // text would show.
            Assert.Equal(folder, FolderContents());
            Assert.Equal(shown, game.ShownWindows());
        }

        // With no screen to show a box on, it waits for nobody.
        var display = game.Variables["DISPLAY"];
        game.Variables["DISPLAY"] = null;
        var blind = game.StartCopy();
        // Put back before anything is checked, as xdotool runs with the same variables and needs
        // the display.
        game.Variables["DISPLAY"] = display;
        using (blind)
            AssertSaysSoAndLeaves(blind);

        // On a screen, the system's box says it, and nothing else comes up.
        using (var copy = game.StartCopy())
        {
            var box = "";
            // Waits for exactly one window that was not there before; the comparison with "" only
            // turns the assignment into a condition.
            game.WaitUntil(() => game.ShownWindows().Except(shown).ToList() is [var one] && (box = one) != "");
            Assert.Equal(SilverdustGame.Title, game.NameOf(box));
            game.Answer(box);
            AssertSaysSoAndLeaves(copy);
        }

        // Opening anew kills the first copy, and the system lets go of its lock with it.
        game.Open();
    }

    [WindowFact]
    public void ACopyStartedWhileTheLastOneIsStillEndingWaitsForItAndPlays()
    {
        // In this mode the game ends by itself after its first frame, so its exit can be waited
        // for.
        game.Variables["SILVERDUST_BENCH"] = "start";
        var ending = HoldTheFolder();
        var copy = game.Launch();
        // The system takes a moment to end a copy that was closed or killed.
        Thread.Sleep(500);
        ending.Dispose();
        Assert.Equal(0, copy.WaitForExit());
        // A single line also means that the copy did not complain of another one running.
        Assert.Equal("first frame", Assert.Single(copy.Lines));
    }

    [WindowFact]
    public void TheBoxSpeaksTheLanguageThatTheGameWouldHaveStartedIn()
    {
        using var running = HoldTheFolder();
        byte[] BoxPicture(string? kept, string locale)
        {
            // Deleting a file that is not there does no harm, but its folder must exist, which
            // holding the lock has seen to.
            if (kept is null)
                File.Delete(game.DataPath("preferences.json"));
            else
                game.Write("preferences.json", $$"""{ "selected-locale": "{{kept}}" }""");
            game.Variables["LC_ALL"] = locale;
            var shown = game.ShownWindows();
            using var copy = game.StartCopy();
            var box = "";
            game.WaitUntil(() => game.ShownWindows().Except(shown).ToList() is [var one] && (box = one) != "");
            // Once it is drawn.
            var picture = game.PictureOf(box);
            game.WaitUntil(() =>
            {
                Thread.Sleep(300);
                var before = picture;
                return (picture = game.PictureOf(box)).AsSpan().SequenceEqual(before);
            });
            game.Answer(box);
            copy.WaitForExit();
            return picture;
        }

        var pictures = new[] { (null, "C.UTF-8"), ("zh-Hans", "C.UTF-8"), (null, "zh_CN.UTF-8"), ("en", "zh_CN.UTF-8") }
            .Select(start => BoxPicture(start.Item1, start.Item2))
            .ToList();
        // Each picture is compared with the first, made with no stored language under C.UTF-8. A
        // stored zh-Hans or a zh_CN system changes the box, while a stored "en" under zh_CN gives
        // the first picture again: the stored choice wins over the system's.
        Assert.Equal([false, true, true, false], pictures.Select(picture => !picture.SequenceEqual(pictures[0])));
    }

    // The lock that a copy of the game holds while it runs.
    FileStream HoldTheFolder()
    {
        Directory.CreateDirectory(game.DataPath(""));
        // FileShare.None keeps the lock from others until the caller disposes of the stream.
        return new(game.DataPath("Silverdust.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    // Everything in the data folder, with when it was last written and what it holds. The lock file cannot be read while
    // a game holds it, and it stays empty.
    string FolderContents() =>
        string.Join(
            '\n',
            Directory
                .GetFileSystemEntries(game.DataPath(""), "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path =>
                    $"{path} {File.GetLastWriteTimeUtc(path):O} "
                    + (
                        !File.Exists(path) ? ""
                        : path.EndsWith(".lock", StringComparison.Ordinal) ? $"{new FileInfo(path).Length} bytes"
                        : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))
                    )
                )
        );

    [WindowFact]
    public void ForTheBenchItShowsABareWindowOrEndsAfterTheGamesFirstFrame()
    {
        foreach (var (mode, logged) in new[] { ("bare", ""), ("start", "is running") })
        {
            game.Variables["SILVERDUST_BENCH"] = mode;
            var program = game.Launch();
            Assert.Equal(0, program.WaitForExit());
            Assert.Equal("first frame", Assert.Single(program.Lines));
            Assert.Contains(logged, game.LogText);
        }
        // Looks at the log of the last pass, the "start" one.
        Assert.Contains("has closed", game.LogText);
    }

    void AssertFillsALargerWindow()
    {
        // Both sizes are 16:9. The point at x 1400 lies beyond the old width of 1280 and the one
        // at y 800 below the old height of 720, so a picture that had not grown would leave them
        // black. The game is closed afterwards, so callers can read its finished log but no longer
        // use the window.
        game.Resize(1520, 855);
        game.WaitUntil(() => game.ColorAt(1400, 60) != SKColors.Black && game.ColorAt(760, 800) != SKColors.Black);
        game.Close();
    }
}
