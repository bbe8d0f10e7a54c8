namespace Silverdust.Headless;

/// <summary>
/// Plays the game without a window, in a data folder of its own, as fast as it will go. An error line that was not
/// expected throws from the step that logged it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>A frame of a machine that keeps up with the display.</summary>
    public const double FrameSeconds = 1 / 60.0;

    // Enough for the scene to load and rebuild the run.
    const int SettlingFrames = 4;
    const int MostLinesKept = 4000;

    readonly bool isEmpty;
    readonly List<string> expectedErrors = [];
    readonly Queue<LogEntry> lines = new();
    string? failure;

    GameDriver(GameOptions? options, bool isEmpty)
    {
        Options = options ?? new();
        this.isEmpty = isEmpty;
        Host = new HeadlessHost(
            Options.DataFolder ?? Directory.CreateTempSubdirectory("silverdust-").FullName,
            Options
        );
        Log.Written += Hear;
        try
        {
            Boot(Options.Prepare);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameOptions Options { get; }

    // This machine's frame, in seconds.
    double Frame => 1.0 / Options.FramesASecond;
    public HeadlessHost Host { get; }
    public Engine Engine { get; private set; } = null!;

    /// <summary>The newest log lines, oldest first.</summary>
    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (lines)
                return [.. lines.Select(line => line.Message)];
        }
    }

    public static GameDriver Start(GameOptions? options = null) => new(options, isEmpty: false);

    /// <summary>An engine with no scene, for trying a piece on its own.</summary>
    public static GameDriver StartEmpty(GameOptions? options = null) => new(options, isEmpty: true);

    /// <summary>Closes the game as a player would, or kills it, and opens it again on the same data folder.</summary>
    public void Restart(bool gracefully = true, Action<GameDriver>? prepare = null)
    {
        if (gracefully)
            Engine.SendToBackground();
        // A killed game writes nothing more: what its ending would write is put back as the disk held it.
        var left = gracefully ? null : DataFiles();
        Engine.Dispose();
        if (left is not null)
        {
            foreach (var (path, _) in DataFiles().Where(file => !left.ContainsKey(file.Key)))
                File.Delete(path);
            foreach (var (path, bytes) in left)
                File.WriteAllBytes(path, bytes);
        }
        Boot(prepare);
    }

    Dictionary<string, byte[]> DataFiles() =>
        Directory
            .EnumerateFiles(Host.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);

    /// <summary>Lets error lines that contain this text pass from now on.</summary>
    public void AllowError(string text) => expectedErrors.Add(text);

    public bool HasLogged(string text) => LogLines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public string DataPath(string name) => Path.Combine(Host.DataFolder, name);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(Frame));
            Engine.Mixer.Advance(Frame);
            Engine.Step(Frame);
            NoteTheFirstSave();
            ThrowIfFailed();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / Frame));

    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = seconds / Frame; !condition(); Step())
            if (frames-- <= 0)
                throw new TimeoutException($"Waited {seconds} s for {what}");
    }

    public void Screenshot(string path)
    {
        SafeFile.Write(path, Engine.Capture());
        ThrowIfFailed();
    }

    public void Dispose()
    {
        Engine?.Dispose();
        Log.Written -= Hear;
        if (Options.DataFolder is null && Directory.Exists(Host.DataFolder))
            Directory.Delete(Host.DataFolder, recursive: true);
        ThrowIfFailed();
    }

    void Boot(Action<GameDriver>? prepare)
    {
        var assets = new AssetLibrary(AssetLibrary.ShippedRoot, Options.Assets);
        var firstScene = Options.FirstStart || Options.StopAtStartUp ? SceneNames.StartUp : SceneNames.Game;
        Engine = isEmpty ? new Engine(Host, assets) : SilverdustGame.Start(Host, assets, firstScene);
        if (!Options.FirstStart && !isEmpty)
            Preferences.SetInt(WristProtectionPopup.WristProtectionPopupShownKey, 1);
        prepare?.Invoke(this);
        if (!Options.FirstStart)
            SceneManager.Loaded += SkipStartVideo;
        if (!isEmpty && !Options.StopAtStartUp)
            ReachTable(firstScene);
        else
            Step(SettlingFrames);
    }

    void ReachTable(string firstScene)
    {
        // The start-up scene is what logs in to the back-end.
        if (firstScene != SceneNames.StartUp)
            PlayFabStatic.Start(Services.Current.Device.Id, null);
        WaitUntil(() => SceneManager.ActiveScene == SceneNames.Game);
        Step(SettlingFrames - 1);
    }

    void Hear(LogEntry entry)
    {
        lock (lines)
        {
            lines.Enqueue(entry);
            if (lines.Count > MostLinesKept)
                lines.Dequeue();
        }
        var isError = entry.Type is not (LogType.Log or LogType.Warning);
        if (isError && !expectedErrors.Exists(text => entry.Message.Contains(text, StringComparison.Ordinal)))
            failure ??= $"{entry.Message}\n{entry.StackTrace}";
    }

    void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } line)
            throw new InvalidOperationException($"The game logged an error: {line}");
    }
}
