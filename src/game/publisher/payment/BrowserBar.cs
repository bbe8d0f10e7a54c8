using GameFramework;

namespace Silverdust.Game;

/// <summary>The toolbar of a page that is open in the system's browser.</summary>
public sealed class BrowserBar : ComponentSingleton<BrowserBar>
{
    WebPage? page;

    public required SceneObject Panel { get; init; }

    /// <summary>Slides in from below the screen.</summary>
    public required SceneObject Bar { get; init; }
    public required CrovantButton DoneButton { get; init; }

    /// <summary>Still true in the frame of the Escape that closes it, so that the key does nothing else.</summary>
    public static bool IsShown => SceneManager.Find<BrowserBar>() is { Panel.Active: true };

    protected override void OnInstanceCreated() => DoneButton.Button.Clicked += () => page?.OnClose();

    protected override void OnUpdate()
    {
        if (!ReferenceEquals(page, Services.Current.Browser.Page))
            Show(Services.Current.Browser.Page);
        else if (Input.WasPressed(Key.Escape))
            page?.OnClose();
    }

    void Show(WebPage? next)
    {
        var wasShown = page is not null;
        page = next;
        Panel.Active = page is not null;
        if (page is null)
            return;
        DoneButton.Label?.Text = LocalizeManager.GetLocalizeStringByKey(page.DoneText);
        if (!wasShown)
            StartRoutine(SlideIn(page.SlideSeconds));
    }

    IEnumerator SlideIn(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.RealDelta)
        {
            Bar.Pivot = Bar.Pivot with { Y = MathF.Pow(left / seconds, 3) };
            yield return null;
        }
        Bar.Pivot = Bar.Pivot with { Y = 0 };
    }
}
