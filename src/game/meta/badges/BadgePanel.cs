/*
 * Holds the data and both pictures of an achievement and shows the one that fits its state.
 * UpdateData must come first, as UpdateState reads Data, which is null until then.
 */
namespace Silverdust.Game;

/// <summary>One achievement's place in the album.</summary>
public sealed class BadgePanel : Component, ISelectableTile
{
    Sprite? achievedIcon;
    Sprite? unachievedIcon;

    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject Outline { get; init; }
    public required SceneObject Rosette { get; init; }
    public required SceneObject NotificationIcon { get; init; }
    public AchievementData Data { get; private set; } = null!;

    public void UpdateData(AchievementData data)
    {
        Data = data;
        achievedIcon = StaticData.Instance.GetSprite(data.id);
        // An id x looks up x_unachieved. Both sprites are fetched here, so that UpdateState only
        // has to swap them.
        unachievedIcon = StaticData.Instance.GetSprite(data.id + "_unachieved");
        UpdateState();
    }

    public void UpdateState()
    {
        Icon.Sprite = Data.IsGotten ? achievedIcon : unachievedIcon;
        Rosette.Active = Data.IsGotten;
        NotificationIcon.Active = Data.IsRewardWaiting;
    }

    public void SetSelected(bool selected) => Outline.Active = selected;
}
