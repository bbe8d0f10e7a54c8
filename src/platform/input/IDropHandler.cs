namespace Silverdust.Platform;

/// <summary>A component that hears when a drag ends over its object or any child.</summary>
public interface IDropHandler
{
    void OnDrop();
}
