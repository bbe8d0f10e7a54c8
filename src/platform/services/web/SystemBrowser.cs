namespace Silverdust.Platform;

/// <summary>Hands the page to the system's browser. That cannot report back, so the game draws the toolbar.</summary>
public sealed class SystemBrowser : IWebView
{
    /// <summary>The page whose toolbar should be showing.</summary>
    public WebPage? Page { get; private set; }

    public void Show(WebPage page)
    {
        Page = page;
        WebAddress.Open(page.Address);
    }

    public void Hide(WebPage page)
    {
        if (ReferenceEquals(Page, page))
            Page = null;
    }
}
