namespace Silverdust.Game;

/// <summary>Shrinks a full-screen rectangle to the part of the screen that no notch covers.</summary>
public sealed class SafeAreaFitter : Component
{
    Rect lastSafeArea;

    public required SceneObject SafeAreaTransform { get; init; }

    protected override void OnUpdate()
    {
        if (Screen.SafeArea == lastSafeArea)
            return;
        lastSafeArea = Screen.SafeArea;
        SafeAreaTransform.AnchorMin = lastSafeArea.Min / Screen.Size;
        SafeAreaTransform.AnchorMax = lastSafeArea.Max / Screen.Size;
        SafeAreaTransform.InvalidateLayout();
    }
}
