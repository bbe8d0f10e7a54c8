using EngineTime = Silverdust.Platform.Time;

namespace GameFramework;

/// <summary>The framework's shared timers and its view of the frame. They move only under a <see cref="TimerDriver"/>.</summary>
public static class Timer
{
    const float LongestDeltaTime = 0.1f;

    /// <summary>The local clock at this frame, in ticks.</summary>
    public static long Now => Shared.Frame.Now;
    public static float DeltaTime => Shared.Frame.DeltaTime;
    public static float Time => Shared.Frame.Time;
    public static int FrameCount => Shared.Frame.Count;

    public static MainTimer Global => Shared.Global.Value;
    public static MainTimer GlobalLate => Shared.GlobalLate.Value;
    public static MainTimer Scene => Shared.Scene.Value;

    /// <summary>Its worker starts on the first read and ends with the engine.</summary>
    public static ThreadTimer Thread => Shared.Thread.Value;

    public static event Action? CameraUpdate
    {
        add => Shared.CameraUpdate += value;
        remove => Shared.CameraUpdate -= value;
    }

    public static event Action? DestoryAction
    {
        add => Shared.Destory += value;
        remove => Shared.Destory -= value;
    }

    public static event Action<bool>? ApplicationPauseAction
    {
        add => Shared.Pause += value;
        remove => Shared.Pause -= value;
    }

    static State Shared => PerEngine<State>.Value;

    public static void AddDestory(Action action) => DestoryAction += action;

    public static void AddApplicationPause(Action<bool> action) => ApplicationPauseAction += action;

    public static void Update()
    {
        Shared.Frame = (
            EngineTime.LocalNow.Ticks,
            Math.Min(EngineTime.Delta, LongestDeltaTime),
            (float)EngineTime.Now,
            (int)EngineTime.Frame
        );
        Global.Update();
        Scene.Update();
    }

    public static void LateUpdate()
    {
        GlobalLate.Update();
        Shared.RaiseCameraUpdate();
    }

    public static void Shutdown() => Shared.RaiseDestory();

    public static void Pause(bool paused) => Shared.RaisePause(paused);

    sealed class State : IDisposable
    {
        public (long Now, float DeltaTime, float Time, int Count) Frame { get; set; }
        public Lazy<MainTimer> Global { get; } = new(() => new());
        public Lazy<MainTimer> GlobalLate { get; } = new(() => new());
        public Lazy<MainTimer> Scene { get; } = new(() => new());
        public Lazy<ThreadTimer> Thread { get; } = new(() => new());

        public event Action? CameraUpdate;
        public event Action? Destory;
        public event Action<bool>? Pause;

        public void RaiseCameraUpdate() => Guard.Run(CameraUpdate);

        public void RaiseDestory() => Destory?.Invoke();

        public void RaisePause(bool paused) => Pause?.Invoke(paused);

        public void Dispose()
        {
            if (Thread.IsValueCreated)
                Thread.Value.Destory();
        }
    }
}
