namespace Silverdust.Game;

/// <summary>One card of the upgrade reward panel.</summary>
public sealed class UpgradeRewardItem : Component
{
    public required Image Icon { get; init; }
    public required Label DesText { get; init; }
    public required Button Button { get; init; }
    public UpgradeData? Data { get; set; }

    public void SetInfo(Sprite? sprite, string des) => (Icon.Sprite, DesText.Text) = (sprite, des);
}
