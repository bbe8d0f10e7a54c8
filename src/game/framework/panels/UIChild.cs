namespace GameFramework;

/// <summary>A part of a panel, which the panel opens and closes itself.</summary>
public class UIChild : CommonBaseComponent
{
    public virtual bool IsOpen() => Object.Active;

    public virtual void Open(params object?[] datas) => Object.Active = true;

    public virtual void Close() => Object.Active = false;

    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents() { }

    protected override void OnInit() => RegisterEvents();

    protected override void OnDestroy() => UnregisterEvents();
}
