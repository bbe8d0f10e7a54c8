namespace Silverdust.Platform;

/// <summary>Reports clicks. How it looks while hovered or pressed is up to other components on its object.</summary>
public sealed class Button : Control, IPointerHandler
{
    public event Action? Clicked;

    /// <summary>Acts as a click would, if it can be clicked.</summary>
    public void Press()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;

    void IPointerHandler.OnPointerClick() => Press();
}
