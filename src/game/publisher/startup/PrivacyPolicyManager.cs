namespace Silverdust.Game;

/// <summary>Asks once for the privacy policy to be accepted.</summary>
public sealed class PrivacyPolicyManager : SingletonBehaviour<PrivacyPolicyManager>
{
    public const string AcceptedKey = "PrivacyPolicy";

    Action? completeFunc;

    public required SceneObject Root { get; init; }
    public string LinkUrl { get; init; } = "";

    public bool Enable
    {
        get => Root.ActiveInHierarchy;
        set => Root.Active = value;
    }

    public void Show(Action? callback)
    {
        completeFunc = callback;
        if (Preferences.HasKey(AcceptedKey))
            callback?.Invoke();
        else
            Enable = true;
    }

    public void AccpetClick()
    {
        Enable = false;
        completeFunc?.Invoke();
        Preferences.SetInt(AcceptedKey, 1);
        Preferences.Save();
    }

    public void LinkClick() => WebAddress.Open(LinkUrl);
}
