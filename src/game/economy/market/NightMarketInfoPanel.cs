/*
 * Shows one skin as a card with two faces: an unlocked skin gets its title and button, with a
 * price until it is bought, and a locked one gets a silhouette and its unlock description.
 * UpdateInfo remembers the skin and fills the whole card. It ends in UpdateButtonLabel, which can
 * also be called alone after the skin has been bought, put on or taken off.
 */
namespace Silverdust.Game;

/// <summary>The card of the selected skin: its price and button, or how to unlock it.</summary>
public sealed class NightMarketInfoPanel : Component, ISelectionCard
{
    /// <summary>
    /// Null until the first UpdateInfo; UpdateButtonLabel copes with that by showing the buy text
    /// on an enabled button.
    /// </summary>
    CosmeticData? currentData;

    public required Label TitleLabel { get; init; }
    public required Image Icon { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required Label PriceLabel { get; init; }
    public required Button Button { get; init; }
    Component ISelectionCard.Action => Button;
    public required Label ButtonLabel { get; init; }

    /// <summary>Greys the button out while the tokens fall short, as the price in red says why.</summary>
    public CrovantButton? Look { get; init; }
    public required Color DisabledColor { get; init; }

    /// <summary>The tint that leaves a locked skin a shadow.</summary>
    public required Color SilhouetteColor { get; init; }
    public required LocalizedString PriceString { get; init; }
    public required LocalizedString BuyButtonString { get; init; }
    public required LocalizedString EquipButtonString { get; init; }
    public required LocalizedString UnequipButtonString { get; init; }

    public void UpdateInfo(CosmeticData data, Sprite? icon)
    {
        currentData = data;
        var unlocked = data.IsUnlocked;
        TitleLabel.Object.Active = Button.Object.Active = unlocked;
        PriceLabel.Object.Active = unlocked && !data.IsBought;
        DescriptionLabel.Object.Active = !unlocked;
        (Icon.Sprite, Icon.Color) = (icon, unlocked ? Color.White : SilhouetteColor);

        // Worked out once and captured by the price text below, so a later change of tokens
        // recolours the price only when UpdateInfo runs again. With 30 tokens and a price of 50 it
        // is the red FF3948; with exactly 50 it is BE9C7E.
        var priceColor = SaveData.Current.GetTokens() >= data.Price ? "BE9C7E" : "FF3948";
        TitleLabel.Bind(() => LocalizationManager.GetName(data.id));
        PriceLabel.Bind(() =>
            $"{PriceString.GetLocalizedString()} <color=#{priceColor}>{data.Price.ToFormattedString()}"
        );
        DescriptionLabel.Bind(() =>
            string.IsNullOrEmpty(data.unlockDescription) ? "?" : LocalizationManager.GetUnlockDescription(data.id)
        );
        UpdateButtonLabel();
    }

    public void UpdateButtonLabel()
    {
        // Disabled just for an unbought skin that costs more than the tokens held. A bought skin
        // keeps its button whatever the balance, since putting it on or off is free.
        Look?.SetButtonDisabled(
            currentData is { IsBought: false } ware && SaveData.Current.GetTokens() < ware.Price,
            DisabledColor
        );
        // The arms are tried in order, so the second one means bought but not equipped.
        ButtonLabel.Bind(
            currentData switch
            {
                { IsBought: true, IsEquipped: true } => UnequipButtonString,
                { IsBought: true } => EquipButtonString,
                _ => BuyButtonString,
            }
        );
    }
}
