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
