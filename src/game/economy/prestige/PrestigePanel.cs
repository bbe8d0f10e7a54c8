namespace Silverdust.Game;

/// <summary>The perk tree's screen: for spending JP after a death, or just for looking during a run.</summary>
public sealed partial class PrestigePanel : SingletonBehaviour<PrestigePanel>
{
    public required SlidingPanel Panel { get; init; }
    public UITabButton? ChallengesTabButton { get; init; }

    public bool IsActive => Panel.Panel.Active;
    public bool IsPrestige { get; private set; }

    public void Show(bool isPrestige, bool instant)
    {
        Log.Info("Show");
        IsPrestige = isPrestige;
        Panel.Show(instant, dim: !isPrestige);
    }

    public void Hide() => Panel.Hide();

    public void UpdateChallengesTabButton() =>
        ChallengesTabButton?.SetLocked(!PerkManager.Instance.IsActive(PerkType.Challenges));
}
