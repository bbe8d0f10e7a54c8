namespace Silverdust.Game;

public sealed partial class ShopPanel
{
    /// <summary>As a count: what the price label offers, which is a multi-buy of tickets or one level of an upgrade.</summary>
    public const int ShownOffer = -1;

    const double AllTheWorldsMoney = 2e14;

    double? shownPrice;

    public double CurrentPrice => CalculatePrice();

    /// <summary>The price of the offer, asked without changing anything: the label and the ad button stay as they are.</summary>
    public double Price => Helper.Round(Data.IsTicket ? TicketPrice : UpgradePrice);

    static PlayerWallet Wallet => Player.Instance.Wallet;

    /// <summary>The levels bought so far; always 0 for a ticket.</summary>
    int BuyCount => SaveData.Current.layerOne.upgradeDataDict.GetValueOrDefault(Data.Id)?.buyCount ?? 0;

    int OfferedCount => MultiBuyPanel.Current?.GetBuyCount(Data.IsUpgrade, BuyCount, Data.UpgradeCount) ?? 1;

    double UpgradePrice =>
        Data.UpgradeCount == 1
            ? Data.BasePrice
            : MultiBuyPanel.GetPrice(BuyCount, Data.UpgradeCount, Data.BasePrice, Data.PriceIncrease);

    double TicketPrice
    {
        get
        {
            var each = Data.BasePrice * (LoanPanel.Current?.GetTicketPriceMult() ?? 1);
            return MultiBuyPanel.Current?.GetPrice(each) ?? each;
        }
    }

    /// <summary>Shows the price of the offer, and returns it.</summary>
    public double CalculatePrice()
    {
        var price = Price;
        // This runs at every change of money, so the text is only built when it would differ.
        if (price != shownPrice)
            PriceLabel.Text = CurrencySign + price.ToFormattedString();
        shownPrice = price;
        PriceLabel.Color = Wallet.CanAfford(price) ? TextColor : CantAffordColor;
        UpdateAdsBtn();
        return price;
    }

    /// <param name="count"><see cref="ShownOffer"/>, or a number to buy at the base price each.</param>
    /// <param name="isAds">An ad has paid for it.</param>
    public bool TryBuy(int count, bool isAds)
    {
        if (IsLocked || AllBought)
            return false;
        var isOffer = count == ShownOffer;
        if (Data.IsTicket && !Player.Instance.CanBuyTickets(isOffer ? OfferedCount : count))
        {
            Player.Instance.ShowTableFullPopup();
            return false;
        }

        var price = isOffer ? CalculatePrice() : Data.BasePrice * count;
        var paid = isAds ? 0 : price;
        if (!Wallet.TrySubtract(paid))
        {
            if (DebugTools.IsCheatingInShop)
            {
                Buy(count);
                return true;
            }
            AudioManager.Instance.PlaySound(SoundIds.Error);
            return false;
        }
        if (isOffer && paid >= AllTheWorldsMoney)
            AchievementManager.Current?.TriggerAchievement(AchievementIds.SpendAllTheWorldsMoney);
        Buy(count);
        return true;
    }

    public void TryBuy_Ads() => TryBuy(ShownOffer, true);

    /// <summary>Delivers without asking for payment.</summary>
    public void Buy(int count)
    {
        if (count == ShownOffer)
        {
            AudioManager.Instance.PlaySound(SoundIds.Buy, 0.7f);
            count = OfferedCount;
            Log.Info($"{count}");
        }
        for (var i = 0; i < count; i++)
            OnBought?.Invoke(this, Data);
        OnPanelUpdated?.Invoke();
        CalculatePrice();
    }

    /// <summary>An ad is offered only for an upgrade that is on sale and beyond the player's means.</summary>
    public void UpdateAdsBtn() =>
        AdsButton?.Object.Active = !IsLocked && !UpgradeShop.IsMaxed(Data.Id) && !Wallet.CanAfford(UpgradePrice);
}
