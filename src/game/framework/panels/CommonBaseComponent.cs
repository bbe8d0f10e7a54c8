namespace GameFramework;

/// <summary>A component that sets itself up once: when it is created, or earlier if its owner asks.</summary>
public abstract class CommonBaseComponent : Component
{
    /// <summary>Its object, once it is set up.</summary>
    public SceneObject? SelfGo { get; private set; }

    /// <summary>The same object, since an object is its own transform.</summary>
    public SceneObject? SelfTrans => SelfGo;

    public virtual void Init()
    {
        if (SelfGo.Exists())
            return;
        SelfGo = Object;
        OnInit();
    }

    protected abstract void OnInit();

    protected override void OnCreate() => Init();
}
