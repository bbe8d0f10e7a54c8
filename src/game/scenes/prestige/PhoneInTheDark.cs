namespace Silverdust.Game.Scenes;

/// <summary>All that is left to see after a death: the phone, for as long as it rings.</summary>
public sealed class PhoneInTheDark : Component
{
    const float FadeSeconds = 0.5f;

    public required CanvasGroup Group { get; init; }
    public required SceneObject Handset { get; init; }

    protected override void OnUpdate()
    {
        var phone = Phone.Instance;
        var isHeard = PrestigeManager.Instance.IsDying && phone.IsRinging;
        Group.Alpha = Math.Clamp(Group.Alpha + (isHeard ? 1 : -2) * Time.Delta / FadeSeconds, 0, 1);
        Group.Object.Active = Group.Alpha > 0;
        Handset.LocalPosition = phone.Handset.LocalPosition * Sprite.DefaultPixelsPerUnit * 2;
        Handset.LocalRotation = phone.Handset.LocalRotation;
    }
}
