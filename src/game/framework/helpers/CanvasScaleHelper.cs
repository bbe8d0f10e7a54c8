namespace GameFramework;

/// <summary>Has its object's canvas keep its width on a squarish screen, and its height on a wide one.</summary>
public sealed class CanvasScaleHelper : Component
{
    const float WideAspect = 1.61f;

    protected override void OnStart() => Object.Get<Canvas>()?.MatchWidthOrHeight = Screen.Aspect < WideAspect ? 0 : 1;
}
