namespace Silverdust.Platform;

/// <summary>A page to show, with a toolbar, and who hears from it on the main thread.</summary>
/// <param name="OnMessage">Gets the navigations to one of the schemes, or to the view's own, which are not loaded.</param>
/// <param name="OnClose">The player pressed the toolbar's done button.</param>
public sealed record WebPage(string Address, Action<string> OnMessage, Action OnClose)
{
    public Vector2 Size { get; init; }
    public IReadOnlyList<string> Schemes { get; init; } = [];
    public string DoneText { get; init; } = "";
    public bool HasNavigationButtons { get; init; }
    public float SlideSeconds { get; init; }
}
