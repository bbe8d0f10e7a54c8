using System.Collections.Concurrent;

namespace Silverdust.Platform;

/// <summary>
/// Holds what a static class remembers, so that it ends with the engine and the next game starts afresh. Any thread may
/// ask for it, and one that is disposable is disposed with the engine.
/// </summary>
public static class PerEngine<T>
    where T : class, new()
{
    public static T Value => Engine.Current.StateOf<T>();
}

public sealed partial class Engine
{
    readonly ConcurrentDictionary<Type, object> states = [];

    internal T StateOf<T>()
        where T : class, new() => (T)states.GetOrAdd(typeof(T), static _ => new T());

    void DisposeStates()
    {
        foreach (var state in states.Values.OfType<IDisposable>())
            state.Dispose();
    }
}
