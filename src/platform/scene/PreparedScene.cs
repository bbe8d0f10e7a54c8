namespace Silverdust.Platform;

/// <summary>A scene that is built, and comes alive when it is activated.</summary>
public sealed class PreparedScene(string name, LoadMode mode, IReadOnlyList<SceneObject> roots)
{
    public IReadOnlyList<SceneObject> Roots => roots;
    public bool IsActivated { get; private set; }

    /// <summary>Takes effect at once, not at the frame's end.</summary>
    public void Activate()
    {
        if (IsActivated)
            return;
        IsActivated = true;
        Engine.Current.Stage.Load(name, mode, () => roots);
    }
}
