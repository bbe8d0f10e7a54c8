namespace Silverdust.Game;

/// <summary>A manager that the rest of the game reaches through its class.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    static T? cached;

    /// <summary>The live manager, or null when the loaded scenes hold none.</summary>
    public static T? Current => cached.Exists() ? cached : cached = SceneManager.Find<T>();

    /// <summary>The same as <see cref="Current"/>, for a manager that the scene always holds.</summary>
    public static T Instance => Current!;

    protected override void OnCreate() => RegisterAsCurrent();

    /// <summary>A registered manager stays current while hidden; the search only finds active ones.</summary>
    protected virtual void RegisterAsCurrent() => cached = (T)this;
}
