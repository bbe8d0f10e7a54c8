/*
 * Draws one shop entry and turns clicks on it into purchases. A shop creates the entry and calls
 * UpdatePanel, which stores the item in Data; UpdateJackpotIcon reads Data.Id without a check, so
 * UpdatePanel has to come first. SetLocked, UpdateAllBought and SetLevelProgress then adjust what
 * is shown, while TicketShop and UpgradeShop hear of purchases through OnBought. AllBought is
 * shared between these methods: it decides the title's colour and stops later changes to the level
 * bar.
 */
namespace Silverdust.Game;

/// <summary>One entry of a shop. It prices itself and takes the money; what a purchase means is up to its shop.</summary>
public sealed partial class ShopPanel : Component
{
    /// <summary>
    /// Taken once in OnCreate. PlayLevelUpEffect moves the label, so without this each run would
    /// start where the last one ended.
    /// </summary>
    Vector2 levelUpLabelStartPos;

    public Image? Background { get; init; }
    public required Image Icon { get; init; }
    public required Label TitleLabel { get; init; }
    public required Label PriceLabel { get; init; }
    public Label? DesLabel { get; init; }
    public SceneObject? PriceLabelBg { get; init; }
    public Label? LevelUpLabel { get; init; }
    public float LevelUpLabelMoveYAmount { get; init; }
    public float LevelUpLabelMoveDuration { get; init; } = 0.5f;
    public required Button Button { get; init; }
    public SceneObject? LevelLabelBarGroup { get; init; }
    public ProgressBar? LevelProgressBar { get; init; }
    public ShopPanelLevelLabel? LevelLabel { get; init; }
    public List<SceneObject> LockedObjects { get; init; } = [];
    public List<SceneObject> NonlockedObjects { get; init; } = [];

    /// <summary>Such an entry is only for show.</summary>
    public bool ComingSoonPanel { get; init; }
    public SceneObject? JackpotIcon { get; init; }
    public SceneObject? SuperJackpotIcon { get; init; }
    public required Color TextColor { get; init; }

    /// <summary>Where these are missing, the entry keeps <see cref="TextColor"/> and an untinted icon.</summary>
    public Color? JackpotTextColor { get; init; }
    public Color? SuperJackpotTextColor { get; init; }
    public Color? AllBoughtColor { get; init; }
    public required Color CantAffordColor { get; init; }
    public string CurrencySign { get; init; } = "";
    public Button? AdsButton { get; init; }

    /// <summary>
    /// Null until the first UpdatePanel.
    /// </summary>
    public ShopItemData Data { get; private set; } = null!;
    public bool IsLocked { get; private set; }
    public bool AllBought { get; private set; }

    /// <summary>Raised once for each thing bought.</summary>
    public Action<ShopPanel, ShopItemData>? OnBought { get; set; }
    public Action<ShopPanel>? OnLockedUpdated { get; set; }

    /// <summary>Raised once after a purchase, however many things it held.</summary>
    public Action? OnPanelUpdated { get; set; }

    public void UpdatePanel(ShopItemData data)
    {
        // Data is stored before anything else because UpdateJackpotIcon, called at the end, looks
        // up the new id through it.
        Data = data;
        LevelLabel?.Init(data.Id);
        if (Ticket.IsFinalChanceTicket(data.Id))
            LevelLabelBarGroup?.Active = false;
        Icon.Sprite = data.IconSprite;
        TitleLabel.Bind(data.Title);
        if (data.Des is not null)
            DesLabel?.Bind(data.Des);
        CalculatePrice();
        UpdateJackpotIcon();
    }

    public void SetLocked(bool locked)
    {
        // The flag is set before OnLockedUpdated is raised, so listeners read the new state. The
        // event is raised on every call, even if the state did not change.
        IsLocked = locked;
        foreach (var each in LockedObjects)
            each.Active = locked;
        foreach (var each in NonlockedObjects)
            each.Active = !locked;
        OnLockedUpdated?.Invoke(this);
        UpdateAdsBtn();
    }

    /// <param name="reset">The upgrade was taken away again, and is on sale as if it had never been bought.</param>
    public void UpdateAllBought(bool allBought, bool reset)
    {
        // Only a real change touches the price, button and icon. AllBought starts as false, so a
        // first call with false leaves the entry as it was built.
        if (AllBought != allBought)
        {
            AllBought = allBought;
            PriceLabel.Object.Active = !allBought;
            PriceLabelBg?.Active = !allBought;
            Button.Interactable = !allBought;
            Icon.Color = allBought ? AllBoughtColor ?? Color.White : Color.White;
            UpdateJackpotIcon();
            if (!allBought && reset)
                LevelLabel?.LevelLabelBarGroup.Active = false;
        }
        // Stands outside the change check, so each call for a bought-out entry shows the label's
        // group again. ShopPanelLevelLabel relies on this for its maxed text, as it does not
        // switch the group on itself.
        if (allBought && !reset)
            LevelLabel?.LevelLabelBarGroup.Active = true;
    }

    public void SetLevelProgress(int level, float progress, bool ticketLevelMaxed)
    {
        // A bought-out entry keeps its last bar and label.
        if (AllBought)
            return;
        // A maxed ticket shows a full bar whatever experience is left over: 30 of 100 would
        // otherwise show as 0.3. The label takes its level from the save data, so that must be
        // updated before this call.
        LevelProgressBar?.Current = ticketLevelMaxed ? 1 : progress;
        LevelLabel?.UpdateLabel();
    }

    public void UpdateJackpotIcon()
    {
        var run = SaveData.Current.layerOne;
        var (jackpot, superJackpot) = (run.jackpotsGotten.Contains(Data.Id), run.superJackpotsGotten.Contains(Data.Id));
        JackpotIcon?.Active = jackpot;
        SuperJackpotIcon?.Active = superJackpot;
        // The first case that holds wins: bought out, then super jackpot, then jackpot. A missing
        // colour falls straight back to TextColor and not to the next case, so a bought-out entry
        // without AllBoughtColor gets TextColor even if it has a jackpot.
        TitleLabel.Color =
            (
                AllBought ? AllBoughtColor
                : superJackpot ? SuperJackpotTextColor
                : jackpot ? JackpotTextColor
                : null
            ) ?? TextColor;
    }

    public void PlayLevelUpEffect()
    {
        AudioManager.Instance.PlaySound(SoundIds.LevelUp);
        if (LevelUpLabel is not { Object: var text } label)
            return;
        // Several levels gained at once call this several times in a row. Old tweens are stopped
        // on both the object and the label, since the move runs on one and the fade on the other,
        // and neither may work against the new run.
        text.KillTweens();
        label.KillTweens();
        label.Alpha = 1;
        text.At(levelUpLabelStartPos).Active = true;
        text.LocalMoveYTo(levelUpLabelStartPos.Y + LevelUpLabelMoveYAmount, LevelUpLabelMoveDuration);
        label.FadeTo(0, LevelUpLabelMoveDuration).Ease(Easing.InQuad).OnComplete(() => text.Active = false);
    }

    protected override void OnCreate()
    {
        if (ComingSoonPanel)
            return;
        // ShownOffer is read inside the handler, so a click buys what is on offer at that moment
        // and not what was there at creation.
        Button.Clicked += () => TryBuy(ShownOffer, false);
        AdsButton?.Clicked += () => this.ShowAd(AdOffers.Shop, TryBuy_Ads);
        levelUpLabelStartPos = LevelUpLabel?.Object.LocalPosition ?? default;
    }
}
