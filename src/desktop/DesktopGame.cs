using System.Diagnostics;
using System.Runtime.InteropServices;
using Silverdust.Game;

namespace Silverdust.Desktop;

/// <summary>How long one frame's work took, without the wait for the next.</summary>
public readonly record struct FrameCost(TimeSpan Step, TimeSpan Draw);

/// <summary>The game in a window: joins the engine to the screen, the speakers and the player's hands.</summary>
public sealed class DesktopGame : IDisposable
{
    static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly GameWindow window = new(SilverdustGame.Title);
    readonly DesktopHost host;
    readonly PosixSignalRegistration[] signals;

    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public DesktopGame(string dataFolder)
    {
        host = new DesktopHost(window, dataFolder);
        signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, OnQuitSignal))];
        Engine = SilverdustGame.Start(host);
        if (Assets.Sprite("UI", "App Icon") is VectorSprite icon)
            window.SetIcon(icon);
    }

    public Engine Engine { get; }

    /// <summary>Plays until the window closes, the game quits or a signal arrives, and then has the game save.</summary>
    public void Run(Action<FrameCost>? afterFrame = null)
    {
        window.Show();
        PlayFrame(0);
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
                var seconds = pacer.WaitForFrame(window.TargetFrameRate);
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
        Engine.Step(seconds);
        var step = Stopwatch.GetElapsedTime(started);
        window.Present(Engine);
        return new(step, Stopwatch.GetElapsedTime(started) - step);
    }

    // Signals arrive on another thread; the main one saves once its frame is whole.
    void OnQuitSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        host.Quit();
    }
}
