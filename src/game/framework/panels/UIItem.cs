namespace GameFramework;

/// <summary>A row of a list, of class <typeparamref name="T"/>, that shows one <typeparamref name="V"/>.</summary>
public abstract class UIItem<T, V> : CommonBaseComponent
    where T : UIItem<T, V>
{
    public V? Info { get; private set; }
    public Action<T>? ItemClicked { get; set; }

    public virtual void SetInfo(V info) => Info = info;

    public virtual void OnItemClick() => ItemClicked?.Invoke((T)this);
}
