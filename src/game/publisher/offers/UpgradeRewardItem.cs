namespace Silverdust.Game;

/// <summary>One card of the upgrade reward panel.</summary>
public sealed class UpgradeRewardItem : Component
{
    public required Image Icon { get; init; }
    public required Label DesText { get; init; }
    public required Button Button { get; init; }
    public UpgradeData? Data { get; set; }

    /// <param name="des">Asked again whenever the language changes while the card shows.</param>
    public void SetInfo(Sprite? sprite, Func<string> des)
    {
        Icon.Sprite = sprite;
        DesText.Bind(des);
    }
}
