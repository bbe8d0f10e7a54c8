/*
 * Shows what it is given and keeps no copy of the data: BadgeCollection fills it through
 * UpdateInfo and hooks the button to ClaimReward. The rosette, the button and the claimed mark
 * change only with another fill, so a claim has to refill the card.
 */
namespace Silverdust.Game;

/// <summary>The page of the selected badge, with the button that claims its tokens.</summary>
public sealed class BadgeInfoPanel : Component, ISelectionCard
{
    public required Label TitleLabel { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject Rosette { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required Label RewardLabel { get; init; }
    public required Label ClaimedLabel { get; init; }
    public required Button Button { get; init; }
    Component ISelectionCard.Action => Button;

    public void UpdateInfo(AchievementData data, Sprite? iconSprite)
    {
        Icon.Sprite = iconSprite;
        Rosette.Active = data.IsGotten;
        TitleLabel.Bind(() => LocalizationManager.GetName(data.id));
        DescriptionLabel.Bind(() => LocalizationManager.GetDescription(data.id));
        RewardLabel.Bind(() =>
            LocalizationManager.GetString("奖励令牌: <color=#468E00>") + data.tokens.ToFormattedString()
        );
        // Tied to a waiting reward, so the claim is offered only then.
        Button.Object.Active = data.IsRewardWaiting;
        ClaimedLabel.Object.Active = data.IsClaimed;
    }
}
