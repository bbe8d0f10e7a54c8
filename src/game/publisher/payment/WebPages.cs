/*
 * Builds the web pages that WebPayManager and WebViewManager show, and acts on the messages those
 * pages send. Show gives the same close callback to the page and to OnMessage, so the owner's
 * clean-up also runs when a page asks to exit. Hide empties the owner's field, which makes a
 * second call harmless.
 */
namespace Silverdust.Game;

/// <summary>What the game's web pages have in common: they may hand over to a payment app, or ask to be closed.</summary>
static class WebPages
{
    const float SlideSeconds = 0.4f;

    static readonly string[] AppSchemes = ["alipayqr", "weixin"];

    public static WebPage Show(string address, bool isPortrait, bool hasNavigationButtons, Action close)
    {
        // A portrait page swaps the screen's sides because the callers turn the screen after Show
        // returns: 1920 by 1080 gives a page of 1080 by 1920.
        var page = new WebPage(address, message => OnMessage(message, close), close)
        {
            Size = isPortrait ? new(Screen.Height, Screen.Width) : Screen.Size,
            Schemes = AppSchemes,
            DoneText = "Close",
            HasNavigationButtons = hasNavigationButtons,
            SlideSeconds = SlideSeconds,
        };
        Services.Current.WebView.Show(page);
        return page;
    }

    public static void Hide(ref WebPage? page)
    {
        if (page is not null)
            Services.Current.WebView.Hide(page);
        page = null;
    }

    static void OnMessage(string address, Action close)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var message))
            return;
        // Uri gives the scheme in lower case, so the list matches however the page wrote it.
        if (AppSchemes.Contains(message.Scheme))
            App.OpenPage(address);
        else if (message is { Scheme: IWebView.MessageScheme, Host: "exit" })
            close();
    }
}
