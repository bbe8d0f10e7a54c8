/*
 * Opens the rating panel, takes a number of stars and sends the higher ratings on to the store's
 * review page. OnCreate wires the stars and buttons; CheckOpenRateUs then decides whether the
 * panel shows, ClickStar records the choice, and CLickRateUs acts on it.
 */
namespace Silverdust.Game;

/// <summary>Asks for a rating, once, on the channels whose stores take reviews.</summary>
public sealed class RateUsPanelUI : SingletonBehaviour<RateUsPanelUI>
{
    public const string ShownKey = "rate";

    const int FewestStarsForAReview = 4;

    /// <summary>
    /// The number of stars picked, counted from 1; 0 means none yet, which CLickRateUs refuses.
    /// </summary>
    int starIndex;

    public required IReadOnlyList<Image> StarList { get; init; }
    public required Sprite EmptyStarSp { get; init; }
    public required Sprite FilledStarSp { get; init; }
    public required SceneObject ScreenSp { get; init; }
    public required Button RateUsButton { get; init; }
    public required Button CloseButton { get; init; }

    public void CheckOpenRateUs()
    {
        try
        {
            // The brackets matter: without them the pattern would mean "not the first channel, or
            // the second".
            if (
                ChannelSDKManager.UChannel is not (ChannelSDKManager.TapTapChannel or ChannelSDKManager.AppStoreChannel)
                || Preferences.GetInt(ShownKey) != 0
            )
                return;
            ScreenSp.Active = true;
            // Marked on showing, not on answering, so closing the panel without a rating also uses
            // up the one time.
            Preferences.SetInt(ShownKey, 1);
            Preferences.Save();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public void ClickStar(int starIndex)
    {
        this.starIndex = starIndex;
        // Positions count from 0 and stars from 1: a rating of 3 fills positions 0, 1 and 2 and
        // empties the rest.
        foreach (var (position, star) in StarList.Index())
            star.Sprite = position < starIndex ? FilledStarSp : EmptyStarSp;
    }

    public void CLickRateUs()
    {
        if (starIndex <= 0)
        {
            SecondTipUI.Show("请选择星级评价");
            return;
        }
        // Four stars or more open the review page; one to three just close the panel.
        if (starIndex >= FewestStarsForAReview)
            Services.Current.Account.OpenReviewPage();
        ScreenSp.Active = false;
    }

    public void CLickCancel() => ScreenSp.Active = false;

    public void BindStarClickEvents()
    {
        foreach (var (position, star) in StarList.Index())
        {
            if (star.Object.Get<Button>() is not { } button)
                continue;
            // Lets this method run again without one click being handled twice.
            button.RemoveAllListeners();
            // Each pass has its own position, so every handler keeps its own star; position 0
            // gives a rating of 1.
            button.Clicked += () => ClickStar(position + 1);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BindStarClickEvents();
        RateUsButton.Clicked += CLickRateUs;
        CloseButton.Clicked += CLickCancel;
    }
}
