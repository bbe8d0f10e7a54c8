using System.Diagnostics;
using System.Runtime.InteropServices;
using Silverdust.Game;
using SkiaSharp;

namespace Silverdust.Desktop;

/// <summary>How long one frame's work took, without the wait for the next.</summary>
public readonly record struct FrameCost(TimeSpan Step, TimeSpan Draw);

/// <summary>The game in a window: joins the engine to the screen, the speakers and the player's hands.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>
    /// For measuring the program: "bare" shows an empty window instead of the game, and "start" ends the game after
    /// its first frame. Either says "first frame" on the standard output once that frame is on the screen.
    /// </summary>
    public const string BenchVariable = "SILVERDUST_BENCH";

    public const string FirstFrameLine = "first frame";

    static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly GameWindow window = new(SilverdustGame.Title);
    readonly DesktopHost host;
    readonly PosixSignalRegistration[] signals;
    readonly Action<SKCanvas> drawGame;

    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public DesktopGame(string dataFolder)
    {
        host = new DesktopHost(window, dataFolder);
        signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, OnQuitSignal))];
        Engine = SilverdustGame.Start(host);
        drawGame = Engine.Draw;
    }

    public Engine Engine { get; }

    /// <summary>While set, the window shows this in place of the game, and the game stands still.</summary>
    public Action<SKCanvas>? DrawInstead { get; set; }

    /// <summary>Opens a window, shows one empty frame and closes it again: what any program pays to be seen.</summary>
    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public static void ShowBareWindow()
    {
        using var window = new GameWindow(SilverdustGame.Title);
        window.Show();
        window.Present(canvas => canvas.Clear(SKColors.Black));
        Console.Out.WriteLine(FirstFrameLine);
    }

    /// <summary>Plays until the window closes, the game quits or a signal arrives, and then has the game save.</summary>
    /// <param name="afterFrame">Told what each frame cost.</param>
    /// <param name="paced">Otherwise each frame follows the last at once, without waiting for the screen.</param>
    public void Run(Action<FrameCost>? afterFrame = null, bool paced = true)
    {
        window.Show();
        window.VerticalSync = paced;
        PlayFrame(0);
        if (Environment.GetEnvironmentVariable(BenchVariable) == "start")
        {
            Console.Out.WriteLine(FirstFrameLine);
            host.Quit();
        }
        // The icon is the drawing library's first work, which would hold up the first frame by a good part.
        if (Assets.Sprite("UI", "App Icon") is VectorSprite icon)
            window.SetIcon(icon);
        Log.Info(
            $"Silverdust {App.Version} is running at {window.Size.X} x {window.Size.Y}, drawn {window.DrawnWith}."
        );

        // Looking for devices can be slow, so it waits until there is something to look at.
        using var speakers = new Speakers(Engine.Mixer);
        var events = new EventPump(window, Engine);
        var pacer = new FramePacer();
        try
        {
            while (!host.IsQuitting)
            {
                var seconds = paced ? pacer.WaitForFrame(window.TargetFrameRate) : pacer.TimeSinceLastFrame();
                events.Pump();
                speakers.Advance(seconds);
                var cost = PlayFrame(seconds);
                afterFrame?.Invoke(cost);
            }
        }
        finally
        {
            Engine.SendToBackground();
        }
        Log.Info("Silverdust has closed.");
    }

    public void Dispose()
    {
        Engine.Dispose();
        host.Http.Dispose();
        window.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    FrameCost PlayFrame(double seconds)
    {
        var started = Stopwatch.GetTimestamp();
        var instead = DrawInstead;
        if (instead is null)
            Engine.Step(seconds);
        var step = Stopwatch.GetElapsedTime(started);
        window.Present(instead ?? drawGame);
        return new(step, Stopwatch.GetElapsedTime(started) - step);
    }

    // Signals arrive on another thread; the main one saves once its frame is whole.
    void OnQuitSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        host.Quit();
    }
}
