namespace Silverdust.Platform;

/// <summary>Game time, which stops with the pause menu, real time, which does not, and the calendar.</summary>
public static class Time
{
    /// <summary>Game seconds that this frame took.</summary>
    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public static double Now => Clock.Now;
    public static double RealNow => Clock.RealNow;
    public static double SinceSceneLoad => Clock.Now - Clock.SceneLoadedAt;
    public static long Frame => Clock.Frame;
    public static DateTimeOffset UtcNow => Engine.Current.Host.Clock.GetUtcNow();
    public static DateTimeOffset LocalNow => Engine.Current.Host.Clock.GetLocalNow();

    /// <summary>Game seconds to a real second; a change counts from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    static FrameClock Clock => Engine.Current.Clock;

    public static DateTimeOffset ToLocal(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Engine.Current.Host.Clock.LocalTimeZone);
}
