namespace Silverdust.Game;

/// <summary>Puts the offline ad service on screen: the next of the house's own posters, over its countdown.</summary>
public sealed class HouseAdCard : Component
{
    const float PopDuration = 0.25f;

    readonly HouseAds ads = Services.Current.HouseAds;
    int shownSeconds;
    int nextPoster;

    /// <summary>Covers the screen, under this object.</summary>
    public required SceneObject Overlay { get; init; }
    public required SceneObject Card { get; init; }

    /// <summary>Its children take turns.</summary>
    public required SceneObject Posters { get; init; }
    public required Label CountdownLabel { get; init; }
    public required ProgressBar Bar { get; init; }
    public required Button CloseButton { get; init; }
    public required Label CloseLabel { get; init; }

    public static bool IsShown => Services.Current.HouseAds.Showing is not null;

    protected override void OnCreate() => CloseButton.Clicked += ads.Close;

    protected override void OnUpdate()
    {
        if (Overlay.Active)
            ads.Advance(Time.RealDelta);
        else if (ads.Showing is not null)
            Open();
        if (!(Overlay.Active = ads.Showing is not null))
            return;
        Bar.Current = 1 - ads.SecondsLeft / HouseAds.Duration;
        var seconds = (int)MathF.Ceiling(ads.SecondsLeft);
        if (seconds != shownSeconds)
            CountdownLabel.Text = Say("ads_rewardIn", "ads_backIn").Replace("{x}", $"{shownSeconds = seconds}");
    }

    void Open()
    {
        // Begun at the day's count, so that short sittings do not all see the same one.
        nextPoster = Math.Max(nextPoster, Preferences.GetInt(GameFramework.AdsManager.AdsShownTodayKey));
        GameFramework.ComponentExtension.ActiveChild(Posters, nextPoster++ % Posters.Children.Count);
        CloseLabel.Text = Say("ads_skip", "ads_close");
        shownSeconds = 0;
        Card.PopIn(Vector2.One, PopDuration).Ease(Easing.OutBack).InRealTime();
        AudioManager.Current?.PlaySound(SoundIds.SponsorJingle);
    }

    string Say(string rewardedKey, string plainKey) =>
        LocalizationManager.GetString(ads.Showing == AdKind.Rewarded ? rewardedKey : plainKey);
}
