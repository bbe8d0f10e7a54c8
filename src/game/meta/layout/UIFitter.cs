namespace Silverdust.Game;

/// <summary>Has a canvas keep its whole reference area on screen: the width on narrow screens, the height on wide ones.</summary>
public sealed class UIFitter : Component
{
    public required Canvas CanvasScaler { get; init; }

    protected override void OnStart() => OnUpdate();

    // Every frame, as a window can be resized.
    protected override void OnUpdate()
    {
        var reference = CanvasScaler.ReferenceResolution;
        CanvasScaler.MatchWidthOrHeight = reference.X / reference.Y > Screen.Aspect ? 0 : 1;
    }
}
