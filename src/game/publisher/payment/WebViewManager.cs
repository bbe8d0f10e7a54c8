/*
 * Shows one page at a time and turns the screen to suit it. The isPortrait field remembers how the
 * latest page was opened, so CloseWebView goes back to landscape only after a portrait one.
 */
using GameFramework;

namespace Silverdust.Game;

/// <summary>Shows any web page over the whole game.</summary>
public sealed class WebViewManager : ComponentSingleton<WebViewManager>
{
    WebPage? webView;
    bool isPortrait;

    public void OpenView(string url, bool isPortrait)
    {
        // Has to come before isPortrait is overwritten, since closing reads the old page's value
        // to decide whether to turn the screen back.
        CloseWebView();
        this.isPortrait = isPortrait;
        webView = WebPages.Show(url, isPortrait, hasNavigationButtons: true, CloseWebView);
        if (isPortrait)
            SetScreenOrientation(ScreenOrientation.Portrait);
    }

    public void CloseWebView()
    {
        WebPages.Hide(ref webView);
        if (isPortrait)
            SetScreenOrientation(ScreenOrientation.LandscapeLeft);
    }

    public bool CheckApplicationPause() => webView is not null;

    public void SetScreenOrientation(ScreenOrientation orientation) =>
        Services.Current.Device.Orientation = orientation;
}
