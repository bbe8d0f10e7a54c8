namespace GameFramework;

/// <summary>The framework's layers on the top canvas. A later one is drawn above an earlier one.</summary>
public enum UILayer
{
    Background,
    Normal,
    Popup,
    Tips,
    Top,
}
