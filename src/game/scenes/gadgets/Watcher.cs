namespace Silverdust.Game.Scenes;

/// <summary>Keeps a look in step with a value: shows it at the start, and again whenever it changes.</summary>
public sealed class Watcher<T>(Func<T> read, Action<T> show) : Component
{
    T shown = default!;

    protected override void OnStart() => show(shown = read());

    protected override void OnUpdate()
    {
        var value = read();
        if (!EqualityComparer<T>.Default.Equals(value, shown))
            show(shown = value);
    }
}
