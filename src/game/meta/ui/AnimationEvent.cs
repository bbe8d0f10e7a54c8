namespace Silverdust.Game;

/// <summary>Passes an animation's event on to whoever the scene has signed up for it.</summary>
public sealed class AnimationEvent : Component
{
    public event Action? OnEvent;

    public void OnAnimationEvent() => OnEvent?.Invoke();

    protected override void OnCreate() => Object.Get<Animator>()?.On(nameof(OnAnimationEvent), OnAnimationEvent);
}
