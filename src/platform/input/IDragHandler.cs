namespace Silverdust.Platform;

/// <summary>A component that can take over a press once it moves.</summary>
public interface IDragHandler
{
    bool WantsDrag => true;

    void OnBeginDrag() { }

    /// <param name="screenDelta">Pixels moved since the last call.</param>
    void OnDrag(Vector2 screenDelta);

    void OnEndDrag() { }
}
