namespace Silverdust.Platform;

/// <summary>A component that hears the pointer on its object, or on children that have no handler of their own.</summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>Follows every <see cref="OnPointerDown"/>, wherever the pointer is by then.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released on this object, with no drag between.</summary>
    void OnPointerClick() { }
}

/// <summary>A component that can take over a press once it moves.</summary>
public interface IDragHandler
{
    bool WantsDrag => true;

    void OnBeginDrag() { }

    /// <param name="screenDelta">Pixels moved since the last call.</param>
    void OnDrag(Vector2 screenDelta);

    void OnEndDrag() { }
}

/// <summary>A component that hears the wheel over its object or any child.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>A component that hears when a drag ends over its object or any child.</summary>
public interface IDropHandler
{
    void OnDrop();
}
