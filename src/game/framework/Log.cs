/*
 * Sends messages to the engine's log at three levels, all through Write, which checks the switch.
 * The switch sits in a State object held through PerEngine, not in a static field here.
 */
namespace GameFramework;

/// <summary>The framework's debug log, silent until it is enabled.</summary>
public static class Log
{
    public static bool Enable
    {
        get => PerEngine<State>.Value.Enable;
        set => PerEngine<State>.Value.Enable = value;
    }

    public static void D(object message) => Write(EngineLog.Info, message);

    public static void D(object message, object? context) => D($"{message} ({context})");

    public static void W(object message) => Write(EngineLog.Warning, message);

    public static void E(object message) => Write(EngineLog.Error, message);

    /// <summary>
    /// The message becomes text only when logging is on, but a string interpolated by the caller is
    /// built either way.
    /// </summary>
    static void Write(Action<string> level, object message)
    {
        if (Enable)
            level($"{message}");
    }

    sealed class State
    {
        public bool Enable { get; set; }
    }
}
