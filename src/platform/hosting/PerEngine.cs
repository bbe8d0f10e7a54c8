namespace Silverdust.Platform;

/// <summary>Holds what a static class remembers, so that it ends with the engine and the next game starts afresh.</summary>
public static class PerEngine<T>
    where T : class, new()
{
    public static T Value => Engine.Current.StateOf<T>();
}

public sealed partial class Engine
{
    readonly Dictionary<Type, object> states = [];

    internal T StateOf<T>()
        where T : class, new() =>
        (T)(states.TryGetValue(typeof(T), out var state) ? state : states[typeof(T)] = new T());
}
