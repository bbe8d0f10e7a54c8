/*
 * Runs the stall from one tile for each cosmetic in the static data, made on start and held in a
 * selection list that fills the info card for the chosen tile. A press on the card's button buys,
 * equips or unequips, depending on the state of the selected tile. Buying takes the tokens,
 * records the skin in the save and equips it through CosmeticManager, which calls back into
 * UpdatePanelsState to redraw the tiles.
 */
namespace Silverdust.Game;

/// <summary>The stall where tokens buy skins, and where skins are put on and taken off.</summary>
public sealed class NightMarket : SingletonBehaviour<NightMarket>
{
    const float BuyVolume = 0.7f;

    readonly SelectionList<NightMarketPanel> tiles;

    /// <summary>
    /// Built here and not in the field's initializer, because the callbacks are instance methods
    /// and an initializer cannot refer to them.
    /// </summary>
    public NightMarket() => tiles = new(Card, FillCard, OnInfoPanelButtonClicked);

    public required SlidingPanel Panel { get; init; }
    public required Func<CosmeticData, NightMarketPanel> PanelTemplate { get; init; }
    public required SceneObject NightMarketPanelParent { get; init; }
    public required NightMarketInfoPanel InfoPanel { get; init; }
    public required TokenBalance Tokens { get; init; }
    public required Button OpenPanelButton { get; init; }
    public required Button BackButton { get; init; }

    public bool IsActive => Panel.Panel.Active;
    public NightMarketPanel? SelectedPanel => tiles.Selected;

    public void Show()
    {
        Panel.Show();
        // The tiles are switched on before the check at the end of Show, since
        // CheckIfAllCosmeticsBought lets an inactive tile pass as if it were bought.
        foreach (var tile in tiles.Tiles)
            tile.Object.Active = true;
        UpdatePanelsState();
        tiles.Select(null);
        UpdateTokensLabel(false);
        CheckIfAllCosmeticsBought();
    }

    public void Hide() => Panel.Hide();

    public void OnPanelPressed(NightMarketPanel tile) => tiles.Press(tile);

    public void OnInfoPanelButtonClicked()
    {
        if (SelectedPanel is not { } tile)
            return;
        // One press does one thing: a purchase already equips the skin, so the branches must stay
        // exclusive or the same press could take it off again.
        if (!tile.Bought)
            TryBuy(tile);
        else if (tile.Equipped)
            CosmeticManager.Instance.UnequipCosmetic(tile.Data);
        else
            CosmeticManager.Instance.EquipCosmetic(tile.Data);
        // Both refreshes come after the change because they read the new state. The tile needs its
        // own, as UnequipCosmetic does not redraw the market's tiles.
        InfoPanel.UpdateButtonLabel();
        tile.UpdateState();
    }

    public void UpdateTokensLabel(bool bounce) => Tokens.Update(bounce);

    public void UpdateOpenPanelButton() => OpenPanelButton.Object.Active = true;

    public void UpdatePanelsState()
    {
        foreach (var tile in tiles.Tiles)
            tile.UpdateState();
    }

    public void CheckIfAllCosmeticsBought()
    {
        if (tiles.Tiles.All(tile => tile.Bought || !tile.Object.Active))
            AchievementManager.Current?.TriggerAchievement(AchievementIds.WalkInCloset);
    }

    protected override void OnStart()
    {
        foreach (var tile in StaticData.Instance.CosmeticData.Values.Select(PanelTemplate))
        {
            NightMarketPanelParent.AddChild(tile.Object);
            tiles.Add(tile);
        }
        OpenPanelButton.Clicked += Show;
        BackButton.Clicked += Hide;
        InfoPanel.Button.Clicked += OnInfoPanelButtonClicked;
        UpdateOpenPanelButton();
    }

    ISelectionCard Card() => InfoPanel;

    void FillCard(NightMarketPanel tile) => InfoPanel.UpdateInfo(tile.Data, tile.Icon.Sprite);

    void TryBuy(NightMarketPanel tile)
    {
        var paid = SaveData.Current.TrySubtractTokens(tile.Data.Price);
        // Refreshed before the result is looked at, so the label bounces on a refused purchase
        // too.
        UpdateTokensLabel(true);
        if (!paid)
        {
            AudioManager.Instance.PlaySound(SoundIds.Error);
            return;
        }
        // Recorded before the skin is equipped, so that the tile refresh, the card and the
        // achievement check that follow run with the purchase already in the save.
        SaveData.Current.boughtCosmetics.Add(tile.Data.id);
        AudioManager.Instance.PlaySound(SoundIds.Buy, BuyVolume);
        CosmeticManager.Instance.EquipCosmetic(tile.Data);
        tiles.RefillCard();
        AchievementManager.Current?.TriggerAchievement(AchievementIds.VisitTheNightMarket);
        CheckIfAllCosmeticsBought();
    }
}
