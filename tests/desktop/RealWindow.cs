using System.Diagnostics;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;
using Silverdust.Tools;
using SkiaSharp;

namespace Silverdust.Tests;

/// <summary>
/// The built game as a process of its own, on a virtual X display and with a data folder that are only its own. Points
/// are pixels from the window's top left, as in a screenshot.
/// </summary>
public sealed class RealWindow : IDisposable
{
    const int ScreenWidth = 1920;
    const int ScreenHeight = 1080;
    const string SaveFile = "save.json";

    readonly string home = Directory.CreateTempSubdirectory("silverdust-window-").FullName;
    readonly ChildProcess server;
    ChildProcess? game;
    string window = "";

    public RealWindow()
    {
        // The server picks a free display, prints its number, and mirrors its screen in a file.
        server = new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{ScreenWidth}x{ScreenHeight}x24",
                "-fbdir",
                home,
                "-nolisten",
                "tcp",
                "-noreset",
            ]
        );
        string? number = null;
        WaitUntil(() => (number = server.Lines.FirstOrDefault(line => int.TryParse(line, out _))) is not null);
        Variables = new()
        {
            ["DISPLAY"] = $":{number}",
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = home,
            ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["LC_ALL"] = "C.UTF-8",
            ["LANG"] = "en_GB.UTF-8",
            ["LANGUAGE"] = null,
        };
    }

    /// <summary>The environment of the game's next start.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>What starts the game: the build beside these tests, unless another is named.</summary>
    public string[] Command { get; init; } = ["dotnet", DesktopBuild.Program];

    /// <summary>The log file, or what the game printed while it could not keep one.</summary>
    public string LogText =>
        File.Exists(DataPath(LogFile.FileName)) ? Read(LogFile.FileName) : string.Join('\n', game?.Lines ?? []);

    public SKRectI Bounds => BoundsOf(window);

    public SKRectI BoundsOf(string window)
    {
        var values = Xdotool("getwindowgeometry", "--shell", window)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>
    /// Has the next start play into a file rather than to a device, and names the file: two channels of 32-bit
    /// floats at the mixer's rate, written as fast as they would be heard.
    /// </summary>
    public string RecordSound()
    {
        var file = Path.Combine(home, "sound.raw");
        Variables["SDL_AUDIO_DRIVER"] = "disk";
        Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = file;
        return file;
    }

    public string DataPath(string name) => Path.Combine(home, "data", "Silverdust", name);

    /// <summary>A file of the data folder; empty while there is none.</summary>
    public string Read(string name) => File.Exists(DataPath(name)) ? File.ReadAllText(DataPath(name)) : "";

    public void Write(string name, string text) => SafeFile.Write(DataPath(name), text);

    /// <summary>Starts the program without waiting for a window.</summary>
    public ChildProcess Launch()
    {
        game?.Dispose();
        return game = StartCopy();
    }

    /// <summary>Starts another copy of the program beside the one that runs, for the caller to end.</summary>
    public ChildProcess StartCopy() =>
        // A test run that was started in the background would pass on its deafness to SIGINT.
        new("env", ["--default-signal=INT", .. Command], Variables);

    /// <summary>Starts the game and waits until it has reached the table and has the keyboard.</summary>
    public void Open()
    {
        var lastRun = LogText;
        Launch();
        WaitUntil(() => LogText is var log && log != lastRun && log.Contains("is running"));
        WaitUntil(() => LogText.Contains("Initial Load"));
        window = Xdotool("search", "--sync", "--onlyvisible", "--name", $"^{SilverdustGame.Title}$")[0];
        Focus();
    }

    /// <summary>Ends the game by a signal, and checks that it left cleanly and logged no error.</summary>
    public void Close(string signal = "TERM")
    {
        game!.Signal(signal);
        Assert.True(game.WaitForExit() == 0, Report("The game ended badly"));
        Assert.DoesNotMatch(
            @"\[(Error|Exception)\]",
            AllowedErrors.Aggregate(
                LogText,
                (log, allowed) => log.Replace($"[Error] {allowed}", "").Replace($"[Exception] {allowed}", "")
            )
        );
    }

    /// <summary>How the error lines begin that <see cref="Close"/> lets pass.</summary>
    public List<string> AllowedErrors { get; } = [];

    public void MoveTo(int x, int y) => Xdotool("mousemove", "--window", window, $"{x}", $"{y}");

    public void Click(int x, int y)
    {
        MoveTo(x, y);
        Xdotool("click", "1");
    }

    public void SetButton(bool down) => Xdotool(down ? "mousedown" : "mouseup", "1");

    /// <summary>Presses at the first point, passes through the others a frame or two apart, and lets go.</summary>
    public void Stroke(IReadOnlyList<SKPointI> points)
    {
        MoveTo(points[0].X, points[0].Y);
        SetButton(true);
        Xdotool([.. points.SelectMany(at => $"sleep 0.04 mousemove --window {window} {at.X} {at.Y}".Split(' '))]);
        SetButton(false);
    }

    /// <param name="keys">Such as "Escape" or "ctrl+v".</param>
    public void Press(string keys) => Xdotool("key", keys);

    /// <summary>
    /// Gives a message box the keyboard and presses Enter in it. Keys sent straight to the box would leave the focus
    /// where it was, but some boxes, shown by a program of the system's, heed only keys that come from the keyboard.
    /// </summary>
    public void Answer(string box)
    {
        Xdotool("windowfocus", "--sync", box);
        Press("Return");
    }

    /// <summary>
    /// The windows that the screen shows, the game's among them. The system's message boxes go by a name that a search
    /// by name misses, and by no class.
    /// </summary>
    public IReadOnlyList<string> ShownWindows() => Xdotool("search", "--onlyvisible", "--maxdepth", "1", "--class", "");

    public string NameOf(string window) => Xdotool("getwindowname", window)[0];

    public void Resize(int width, int height) => Xdotool("windowsize", "--sync", window, $"{width}", $"{height}");

    public void Focus() => Xdotool("windowfocus", "--sync", window);

    public void TakeFocusAway() => Xdotool("windowfocus", Xdotool("search", "--maxdepth", "0", "--name", "")[0]);

    /// <summary>The colour that the screen shows at a point of the window.</summary>
    public SKColor ColorAt(int x, int y)
    {
        using var screen = OpenScreen(Bounds.Location.Y + y, Bounds.Location.X + x);
        return new SKColor(new BinaryReader(screen).ReadUInt32()).WithAlpha(255);
    }

    // The window's rows, as the screen shows them.
    byte[] Picture() => PictureOf(window);

    /// <summary>The rows of the screen that a window stands on, as they show now.</summary>
    public byte[] PictureOf(string window)
    {
        var bounds = BoundsOf(window);
        using var screen = OpenScreen(bounds.Top, 0);
        var rows = new byte[4 * ScreenWidth * Math.Min(bounds.Height, ScreenHeight - bounds.Top)];
        screen.ReadExactly(rows);
        return rows;
    }

    // The file ends with the screen's rows, four bytes to a pixel.
    FileStream OpenScreen(int row, int column)
    {
        var screen = File.OpenRead(Path.Combine(home, "Xvfb_screen0"));
        screen.Seek(4 * ((row - ScreenHeight) * ScreenWidth + column), SeekOrigin.End);
        return screen;
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(ChildProcess.Patience, condition))
            Assert.Fail(Report($"Waited in vain for {what}"));
    }

    /// <summary>Waits a while for the condition, and tells whether it came.</summary>
    public bool Within(TimeSpan time, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(25))
            if (waited.Elapsed > time || server.HasExited || game is { HasExited: true })
                return false;
        return true;
    }

    /// <summary>
    /// Makes a move until it has had its effect. A real clock cannot be stepped, and a busy machine may drop a click;
    /// each try is given a while, as a second click too soon could undo the first.
    /// </summary>
    public void Repeat(Action move, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "") =>
        WaitUntil(
            () =>
            {
                move();
                return Within(TimeSpan.FromSeconds(2), until);
            },
            what
        );

    /// <summary>Waits until the window shows another picture than it does now: the next frame, on a table that moves.</summary>
    public void WaitForFrame()
    {
        var now = Picture();
        WaitUntil(() => !Picture().AsSpan().SequenceEqual(now));
    }

    /// <summary>The game saves when it loses the focus: this has it save, and reads the run it saved.</summary>
    public JToken SavedRun()
    {
        var before = Read(SaveFile);
        TakeFocusAway();
        WaitUntil(() => Read(SaveFile) != before);
        Focus();
        return JObject.Parse(Read(SaveFile))["layerOne"]!;
    }

    public void Dispose()
    {
        game?.Dispose();
        // Asked politely, the server removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(home, recursive: true);
    }

    IReadOnlyList<string> Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, Variables);
        Assert.True(tool.WaitForExit() == 0, Report($"xdotool {arguments[0]} failed: {string.Join('\n', tool.Lines)}"));
        return tool.Lines;
    }

    string Report(string headline) => string.Join('\n', [headline, .. server.Lines, .. game?.Lines ?? [], LogText]);
}
