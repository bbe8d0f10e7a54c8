namespace Silverdust.Game;

/// <summary>The pointer and the hotkeys, as the table sees them.</summary>
public static class PlayerInputHelper
{
    public static bool IsMousePressed => Input.IsPointerHeld;
    public static bool WasMousePressedThisFrame => Input.WasPointerPressed;
    public static bool WasMouseReleasedThisFrame => Input.WasPointerReleased;

    /// <summary>A press that no button, panel or backdrop caught. Things in the world react to this one.</summary>
    public static bool WasTablePressedThisFrame => Input.WasPointerPressed && !Input.WasPressCaughtByUi;

    /// <summary>In screen pixels.</summary>
    public static Vector2 MousePos => Input.PointerPosition;

    public static bool HotkeysEnabled => PerkManager.Instance.IsActive(PerkType.Hotkeys);
    public static bool WasClaimButtonPressedThisFrame => WasHotkeyPressed(Key.Space);
    public static bool WasTrashButtonPressedThisFrame => WasHotkeyPressed(Key.X);
    public static bool WasSpellButtonPressedThisFrame => WasHotkeyPressed(Key.S);

    static bool WasHotkeyPressed(Key key) => Input.WasPressed(key) && HotkeysEnabled;
}
