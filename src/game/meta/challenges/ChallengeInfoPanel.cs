namespace Silverdust.Game;

/// <summary>The card with a challenge's rules and reward, or with what unlocks it.</summary>
public sealed class ChallengeInfoPanel : Component, ISelectionCard
{
    public required Label TitleLabel { get; init; }
    public required Image Icon { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required Label RewardLabel { get; init; }
    public required LocalizedString RewardString { get; init; }
    public required ButtonProgressBar Button { get; init; }
    Component ISelectionCard.Action => Button;
    public required Sprite LockSprite { get; init; }
    public required Color LockTint { get; init; }

    public void UpdateInfo(ChallengeData data, bool hidden, Sprite? icon)
    {
        TitleLabel.Object.Active = RewardLabel.Object.Active = !hidden;
        // Starting one confirms the prestige, which a run that is still under way has not earned.
        Button.Object.Active = !hidden && PrestigePanel.Instance.IsPrestige;
        (Icon.Sprite, Icon.Color) = hidden ? (LockSprite, LockTint) : (icon, Color.White);
        TitleLabel.Bind(() => LocalizationManager.GetName(data.id));
        DescriptionLabel.Bind(() =>
            hidden ? LocalizationManager.GetUnlockDescription(data.id) : LocalizationManager.GetDescription(data.id)
        );
        RewardLabel.Bind(() =>
            $"{RewardString.GetLocalizedString()} {LocalizationManager.GetRewardDescription(data.id)}"
        );
    }
}
