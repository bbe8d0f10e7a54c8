using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>One running game. A host feeds it input, steps it and asks it to draw.</summary>
public sealed partial class Engine : IDisposable
{
    static Engine? current;

    readonly Renderer renderer = new();

    public Engine(IHost host, AssetLibrary assets)
    {
        current = this;
        Host = host;
        Assets = assets;
        Preferences = new PreferenceStore(Path.Combine(host.DataFolder, PreferenceStore.FileName));
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public IHost Host { get; }
    public AssetLibrary Assets { get; }
    public PreferenceStore Preferences { get; }
    public AudioMixer Mixer { get; } = new();
    public InputQueue InputQueue { get; } = new();

    internal BuildSettings Settings => field ??= new BuildSettings(Assets, Host.DataFolder);
    internal FrameClock Clock { get; } = new();
    internal InputState Input { get; } = new();
    internal Stage Stage { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal LayoutPass Layout { get; } = new();
    internal PointerRouter Pointer { get; } = new();

    internal event Action? SentToBackground;
    internal event Action? BroughtToForeground;
    internal event Action? StepEnding;

    /// <summary>Advances the game by one frame that took this much real time.</summary>
    public void Step(double realSeconds)
    {
        Clock.Advance(realSeconds);
        InputQueue.DeliverTo(Input);
        Lifecycle.RunStarts();
        Layout.Run();
        Pointer.Route(Input, Stage.Root);
        Lifecycle.RunUpdates();
        Routines.Run();
        Tweens.Run();
        Announce(StepEnding);
        Stage.FinishFrame();
        // What was created in this frame starts before it is first drawn.
        Lifecycle.RunStarts();
        Layout.Run();
        Preferences.Autosave(realSeconds);
    }

    public void Draw(SKCanvas canvas) => renderer.Draw(canvas, Stage.Root);

    /// <summary>Has the next picture list the screen area of each graphic that it draws, and whether it is a label.</summary>
    public void TakeInventory(List<(SKRect Area, bool IsLabel)> into) => renderer.TakeInventory(into);

    /// <summary>The current picture as a PNG file's bytes, drawn on the CPU.</summary>
    public byte[] Capture()
    {
        var size = Host.Display.Size;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    public void SendToBackground()
    {
        Announce(SentToBackground);
        Preferences.Save();
    }

    public void BringToForeground() => Announce(BroughtToForeground);

    public void Dispose()
    {
        if (current != this)
            return;
        Stage.Clear();
        DisposeStates();
        Preferences.Save();
        renderer.Dispose();
        current = null;
    }

    static void Announce(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(listener);
    }
}
