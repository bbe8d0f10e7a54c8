namespace Silverdust.Platform;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control, IPointerHandler
{
    /// <summary>Shown exactly while the switch is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    public event Action<bool>? Changed;

    void IPointerHandler.OnPointerClick()
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected internal override void OnCreate() => Mark?.Active = IsOn;
}
