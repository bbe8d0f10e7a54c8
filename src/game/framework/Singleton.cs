namespace GameFramework;

/// <summary>A plain object that is made on first use, by whichever thread asks first.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static object? creationLock = new();
    static T? instance;

    public static T Instance => LazyInitializer.EnsureInitialized(ref instance, ref creationLock, static () => new T());
}
