namespace Silverdust.Platform;

/// <summary>Shows web pages over the game.</summary>
public interface IWebView
{
    /// <summary>The scheme by which a page speaks to the game.</summary>
    const string MessageScheme = "webview";

    void Show(WebPage page);
    void Hide(WebPage page);
}
