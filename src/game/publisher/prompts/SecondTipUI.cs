using GameFramework;

namespace Silverdust.Game;

/// <summary>A one-line tip on the top canvas.</summary>
public static class SecondTipUI
{
    public static void Show(string text) => TopCanvasManager.Instance.ShowTip(text);
}
