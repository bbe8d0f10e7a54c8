/*
 * Offers three buttons, each of which passes its mode to the WristProtectionManager and closes the
 * popup. A stored preference decides at the start whether to show it.
 */
namespace Silverdust.Game;

/// <summary>Asks once, on the very first start, how the player wants to scratch.</summary>
public sealed class WristProtectionPopup : SingletonBehaviour<WristProtectionPopup>
{
    public const string WristProtectionPopupShownKey = "WristProtectionPopupShown";

    public required Popup Popup { get; init; }
    public Button? ClassicButton { get; init; }
    public Button? HoverButton { get; init; }
    public Button? ClickAndHoldButton { get; init; }
    public bool PopupActive { get; private set; }

    public void SetMode(WristProtectionMode mode)
    {
        // Without a manager to keep the choice, the popup stays open and active.
        if (WristProtectionManager.Current is not { } manager)
            return;
        manager.SetMode(mode);
        Popup.Hide();
        PopupActive = false;
        // Comes last, so that PopupActive is already false when onboarding updates.
        OnboardingManager.Current?.UpdateState(out _);
    }

    protected override void OnStart()
    {
        ClassicButton?.Clicked += () => SetMode(WristProtectionMode.Classic);
        HoverButton?.Clicked += () => SetMode(WristProtectionMode.Hover);
        ClickAndHoldButton?.Clicked += () => SetMode(WristProtectionMode.ClickAndHold);
        if (Preferences.GetInt(WristProtectionPopupShownKey) != 0)
            return;
        // Stored on showing, not on choosing, so it counts as asked even if no button is pressed.
        Preferences.SetInt(WristProtectionPopupShownKey, 1);
        Popup.Show();
        PopupActive = true;
    }
}
