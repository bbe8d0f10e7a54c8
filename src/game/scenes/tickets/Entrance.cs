namespace Silverdust.Game.Scenes;

/// <summary>Makes its object spring up to full size each time it is shown.</summary>
public sealed class Entrance : Component
{
    const float FromScale = 0.86f;
    const float Duration = 0.18f;

    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.Scaled(FromScale).ScaleTo(1, Duration).Ease(Easing.OutBack).InRealTime();
    }
}
