/*
 * Builds a tile for each achievement at the start and leaves the selection to a SelectionList,
 * which is given the card, the way to fill it and the claim action. ClaimReward records the id in
 * the save, refreshes card and tile, and pays the tokens of a first claim. Show refreshes the
 * tiles, since achievements can be earned while the album is closed.
 */
namespace Silverdust.Game;

/// <summary>The album in which every achievement is a badge, and each earned one pays its tokens once.</summary>
public sealed class BadgeCollection : SingletonBehaviour<BadgeCollection>
{
    readonly SelectionList<BadgePanel> badges;

    /// <summary>
    /// Card is passed as a method because InfoPanel is set by the object initializer, after this
    /// constructor has run.
    /// </summary>
    public BadgeCollection() => badges = new(Card, FillCard, ClaimReward);

    public required SlidingPanel Panel { get; init; }
    public required Func<BadgePanel> BadgeTemplate { get; init; }
    public required SceneObject BadgePanelParent { get; init; }
    public required BadgeInfoPanel InfoPanel { get; init; }
    public required TokenBalance Tokens { get; init; }
    public required Button BackButton { get; init; }

    /// <summary>Runs when a claim has paid tokens.</summary>
    public Action? OnPaid { get; init; }

    public bool IsActive => Panel.Panel.Active;

    public void Show()
    {
        Panel.Show();
        foreach (var badge in badges.Tiles)
            badge.UpdateState();
        badges.Select(null);
        UpdateTokensLabel(false);
    }

    public void Hide() => Panel.Hide();

    public void OnPanelPressed(BadgePanel panel) => badges.Press(panel);

    public void ClaimReward()
    {
        if (badges.Selected is not { Data: var data } badge)
            return;
        // Read before the id is added, so the steps below still know whether this is the first
        // claim.
        var isNew = !data.IsClaimed;
        if (isNew)
            SaveData.Current.achievementsClaimed.Add(data.id);
        badges.RefillCard();
        AudioManager.Instance.PlaySound(SoundIds.CashOut);
        badge.UpdateState();
        // A badge worth 0 tokens ends up claimed, but pays nothing and does not run OnPaid.
        if (!isNew || data.tokens <= 0)
            return;
        SaveData.Current.AddTokens(data.tokens);
        UpdateTokensLabel(true);
        OnPaid?.Invoke();
    }

    public void SpawnBadgePanel(AchievementData data)
    {
        var badge = BadgeTemplate();
        badge.UpdateData(data);
        BadgePanelParent.AddChild(badge.Object.Named(data.id));
        badges.Add(badge);
    }

    public void UpdateTokensLabel(bool bounce) => Tokens.Update(bounce);

    protected override void OnStart()
    {
        foreach (var data in StaticData.Instance.AchievementData.Values)
            SpawnBadgePanel(data);
        BackButton.Clicked += Hide;
        InfoPanel.Button.Clicked += ClaimReward;
    }

    ISelectionCard Card() => InfoPanel;

    /// <summary>
    /// Takes the tile's present sprite, so the card shows the same earned or unearned picture.
    /// </summary>
    void FillCard(BadgePanel badge) => InfoPanel.UpdateInfo(badge.Data, badge.Icon.Sprite);
}
