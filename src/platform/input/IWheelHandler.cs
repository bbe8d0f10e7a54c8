namespace Silverdust.Platform;

/// <summary>A component that hears the wheel over its object or any child.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
