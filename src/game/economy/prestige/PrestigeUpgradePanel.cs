/*
 * Holds one perk of the tree, decides whether it can be seen and bought, and sells its levels. The
 * level lives in the save, and the node reads it anew through BoughtCount. UpdateState derives
 * count, price, cover and sign from it, in that order. Buy takes the payment, records the level
 * through SetLevel and reports through OnBought, upon which the panel updates the other nodes.
 */
namespace Silverdust.Game;

/// <summary>One node of the prestige tree.</summary>
public sealed class PrestigeUpgradePanel : Component, ISelectableTile
{
    const float BuyVolume = 0.7f;

    public required PerkType Perk { get; init; }
    public required Button Button { get; init; }
    public required Image Bg { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject QuestionMarkIcon { get; init; }
    public required SceneObject LockImage { get; init; }
    public required SceneObject GoldOutline { get; init; }
    public required SceneObject Outline { get; init; }

    /// <summary>Shown while the next level can be bought.</summary>
    public required SceneObject AffordableSign { get; init; }
    public required SceneObject CountGroup { get; init; }
    public required Label CountLabel { get; init; }
    public required Color BgDefaultColor { get; init; }
    public required Color BgLockedColor { get; init; }
    public required LocalizedString MaxStringShort { get; init; }

    /// <summary>A level in any one of these opens the way here.</summary>
    public List<PrestigeUpgradePanel> UnlockedAfter { get; } = [];

    /// <summary>Above 0, the number of final-chance deaths that earn this node.</summary>
    public int DeathPrestigeNum { get; init; }
    public int CurrentPrice { get; private set; }
    public PerkData? Data { get; private set; }
    public Action<PrestigeUpgradePanel>? OnBought { get; set; }
    public Action? OnCouldNotAfford { get; set; }

    public int BoughtCount => Data is null ? 0 : SaveData.Current.GetPrestigeUpgradeBuyCount(Data.id);
    /// <summary>
    /// Without data the comparison is with null and gives false, so such a node does not count as
    /// maxed.
    /// </summary>
    public bool IsMaxed => BoughtCount >= Data?.count;
    /// <summary>
    /// This reads the icons that SetHidden switches, so it is only as fresh as the last call to
    /// that method.
    /// </summary>
    public bool IsUnlocked => !QuestionMarkIcon.Active && !LockImage.Active;
    public bool IsEarnedDeathNode => DeathPrestigeNum > 0 && SaveData.Current.deathCount >= DeathPrestigeNum;
    /// <summary>
    /// IsForSale comes first because it rules out null data for CanAfford.
    /// </summary>
    public bool CanBuy => IsForSale && IsUnlocked && CanAfford(Data!, CurrentPrice);

    bool IsForSale => PrestigePanel.Instance.IsPrestige && Data is not null && !IsMaxed;

    public static bool IsPricedInTokens(PerkData? perk) => perk?.id == nameof(PerkType.NightMarket);

    public static bool CanAfford(PerkData perk, int price) =>
        price <= (IsPricedInTokens(perk) ? SaveData.Current.GetTokens() : SaveData.Current.prestigeCurrency);

    public void UpdateData(PerkData data)
    {
        Data = data;
        Icon.Sprite = StaticData.Instance.GetSprite(data.id);
        UpdateState();
    }

    public void UpdateState()
    {
        if (Data is null)
            return;
        UpdateCount();
        UpdatePrice();
        // A node with no predecessors is a root and can be reached from the start.
        var isReachable = UnlockedAfter.Count == 0 || UnlockedAfter.Exists(node => node.BoughtCount > 0);
        var isWithheld = DeathPrestigeNum > 0 && !IsEarnedDeathNode;
        // An unreachable node shows the lock, even if it is also withheld; one that is reachable
        // but not yet earned shows the question mark.
        SetHidden(hidden: !isReachable || isWithheld, locked: !isReachable);
        // This must come last, since CanBuy depends on the new price and on the icons just set.
        AffordableSign.Active = CanBuy;
    }

    public void UpdateCount()
    {
        GoldOutline.Active = IsMaxed;
        CountLabel.Bind(() => IsMaxed ? MaxStringShort.GetLocalizedString() : $"{BoughtCount}/{Data?.count}");
    }

    public void UpdatePrice()
    {
        if (Data is null)
            return;
        CurrentPrice = Helper.GetPredictedValueInt(Data.price, Data.priceIncrease, BoughtCount);
        // A free level of an earned death node is taken without a click. Buy calls this method
        // again, so several free levels follow one another until the price rises above 0 or the
        // node is maxed. Outside prestige mode Buy returns at once.
        if (IsEarnedDeathNode && CurrentPrice == 0)
            Buy();
    }

    public void Buy()
    {
        if (!IsForSale)
            return;
        var save = SaveData.Current;
        // The subtraction also tests the balance, so a failed payment leaves the level as it was.
        var isPaid = IsPricedInTokens(Data)
            ? save.TrySubtractTokens(CurrentPrice)
            : save.TrySubtractPrestigeCurrency(CurrentPrice);
        if (!isPaid)
        {
            AudioManager.Instance.PlaySound(SoundIds.Error);
            OnCouldNotAfford?.Invoke();
            return;
        }
        AudioManager.Instance.PlaySound(SoundIds.Buy, BuyVolume);
        // The level goes up before the price is computed, because the next price depends on
        // BoughtCount. OnBought comes last, so listeners find the new level and price.
        SetLevel(BoughtCount + 1);
        UpdatePrice();
        UpdateCount();
        OnBought?.Invoke(this);
    }

    /// <summary>Records a level and puts it to work, without payment.</summary>
    public void SetLevel(int level)
    {
        SaveData.Current.boughtPrestigeUpgrades[Data!.id] = level;
        PerkManager.Instance.ActivatePerk(Perk, level);
    }

    public void SetSelected(bool selected) => Outline.Active = selected;

    /// <summary>
    /// At most one of the two covers is shown, and locked has no effect unless hidden is true.
    /// </summary>
    public void SetHidden(bool hidden, bool locked)
    {
        LockImage.Active = hidden && locked;
        QuestionMarkIcon.Active = hidden && !locked;
        Icon.Object.Active = CountGroup.Active = !hidden;
        Bg.Color = hidden ? BgLockedColor : BgDefaultColor;
    }

    public void SetLocked(bool locked) => SetHidden(locked, locked);
}
