namespace Silverdust.Game;

/// <summary>Buttons that lead to the system's browser.</summary>
public static class Links
{
    /// <summary>Has the button open a page. Without an address it is not shown.</summary>
    public static void LinkTo(this Button button, string? address)
    {
        if (string.IsNullOrEmpty(address))
            button.Object.Active = false;
        else
            button.Clicked += () => App.OpenPage(address);
    }
}
