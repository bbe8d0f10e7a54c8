namespace Silverdust.Game;

/// <summary>A pool that keeps nothing and gives nothing: no object in the game is costly enough to reuse.</summary>
public sealed class ObjectPool<T>
    where T : Component
{
    public ObjectPool(Func<T> template, int size) { }

    public T? Get(Vector2 position) => null;

    public void Return(T pooled) { }
}
