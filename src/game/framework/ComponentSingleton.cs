namespace GameFramework;

/// <summary>A service that exists once, is found or made on first use, and outlives scene loads.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>
{
    static T? instance;

    public static T Instance => instance.Exists() ? instance : instance = SceneManager.Find<T>() ?? Create();

    protected sealed override void OnCreate()
    {
        // The search may have registered this very component before its hook ran.
        if (instance.Exists() && instance != this)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        instance = (T)this;
        SceneManager.Keep(Object);
        OnInstanceCreated();
    }

    protected virtual void OnInstanceCreated() { }

    static T Create() => SceneManager.Add(new SceneObject(typeof(T).Name)).Add(Activator.CreateInstance<T>());
}
