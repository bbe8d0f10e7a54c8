/*
 * Looks its product up at the start, writes the price on the button and, on a click, takes the
 * route that the product's cost calls for. The gem and ad routes grant here, through
 * IAPMoneyManager; the money route just opens an order, which WebPayManager grants later, once the
 * host confirms it. OnUpdate swaps the button for the owned mark when ads have been removed.
 */
using GameFramework;
using CostType = Silverdust.Game.PayItemSO.CostType;

namespace Silverdust.Game;

/// <summary>The button that buys one product.</summary>
public sealed class IAPPayItem : Component
{
    public required string PayProductID { get; init; }
    public Label? NameText { get; init; }
    public required Label MoneyText { get; init; }
    public required Button PayButton { get; init; }

    /// <summary>Takes the button's place once a product that is bought only once has been.</summary>
    public SceneObject? OwnedMark { get; init; }
    public PayItemSO? ItemSO { get; private set; }

    public void ClickPay()
    {
        switch (ItemSO?.Cost)
        {
            case CostType.Pay:
                WebPayManager.Instance.Pay(ItemSO.PayName, $"{ItemSO.PayMoney}", ItemSO.RewardType, ItemSO.RewardValue);
                break;
            case CostType.Gems:
                CommonTipsUI.Show("Have you confirmed the exchange?", "Tips", Exchange, null);
                break;
            case CostType.VideoAds:
                AdsManager.Instance.ShowAds(Grant, 1, "show_ads");
                break;
        }
    }

    protected override void OnStart()
    {
        ItemSO = IAPManager.Instance.GetPayItemSO(PayProductID);
        // A missing product hides the object, and so does one sold for money when the build names
        // no valid payment host. Returning here also leaves the button unwired.
        if (ItemSO is null || ItemSO.Cost == CostType.Pay && !WebPayManager.HasPaymentHost)
        {
            Object.Active = false;
            return;
        }
        NameText?.Text = ItemSO.PayName;
        // A price of 6 in money shows as "¥6" and 30 gems as "30"; a price of 0 shows the word for
        // free, unless the product is sold for money.
        MoneyText.Text =
            ItemSO.Cost == CostType.Pay ? $"¥{ItemSO.PayMoney}"
            : ItemSO.PayMoney == 0 ? LocalizeManager.GetLocalizeStringByKey("Free")
            : $"{ItemSO.PayMoney}";
        PayButton.Clicked += ClickPay;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var isOwned = ItemSO?.RewardType == PayItemSO.RemoveAds && AdsManager.Instance.IsRemoveAds;
        PayButton.Object.Active = !isOwned;
        OwnedMark?.Active = isOwned;
    }

    void Exchange()
    {
        // The balance is checked on confirming, not on the click, because it may have changed
        // while the question was open.
        if (IAPMoneyManager.Instance.SubtractGems(ItemSO!.PayMoney))
            Grant();
    }

    void Grant() => IAPMoneyManager.Instance.UpdateReward(ItemSO!.RewardType, ItemSO.RewardValue);
}
