namespace GameFramework;

/// <summary>An event bus. A listener hears an event only when it is triggered with the listener's own parameter type.</summary>
public static class EventManager
{
    static Dictionary<(GameEvent, Type), Delegate> Listeners =>
        PerEngine<Dictionary<(GameEvent, Type), Delegate>>.Value;

    public static void AddListener<T>(GameEvent gameEvent, Action<T> listener) =>
        Store(gameEvent, Find<T>(gameEvent) + listener);

    public static void RemoveListener<T>(GameEvent gameEvent, Action<T> listener) =>
        Store(gameEvent, Find<T>(gameEvent) - listener);

    public static void TriggerEvent<T>(GameEvent gameEvent, T parameter) => Find<T>(gameEvent)?.Invoke(parameter);

    public static void ClearAllEvents() => Listeners.Clear();

    static Action<T>? Find<T>(GameEvent gameEvent) => (Action<T>?)Listeners.GetValueOrDefault((gameEvent, typeof(T)));

    static void Store<T>(GameEvent gameEvent, Action<T>? listeners)
    {
        if (listeners is null)
            Listeners.Remove((gameEvent, typeof(T)));
        else
            Listeners[(gameEvent, typeof(T))] = listeners;
    }
}
