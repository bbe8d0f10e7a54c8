/*
 * Draws one skin's tile from its data and the save. UpdateState sets the whole appearance anew on
 * each call, so it can be repeated after any change, while the selection outline is kept apart and
 * changes through SetSelected.
 */
namespace Silverdust.Game;

/// <summary>One skin on the market's shelves.</summary>
public sealed class NightMarketPanel : Component, ISelectableTile
{
    /// <summary>
    /// Assigning this does not redraw the tile; UpdateData does both.
    /// </summary>
    public required CosmeticData Data { get; set; }
    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Image Bg { get; init; }
    public required SceneObject Outline { get; init; }
    public required SceneObject LockIcon { get; init; }
    public required SceneObject PriceTag { get; init; }
    public required Label PriceLabel { get; init; }

    /// <summary>Marks a skin that has been bought, and holds <see cref="EquippedIcon"/>.</summary>
    public required SceneObject NotificationIcon { get; init; }
    public required Image EquippedIcon { get; init; }
    public required Sprite EquippedSprite { get; init; }
    public required Sprite UnequippedSprite { get; init; }
    public required Color NotUnlockedColor { get; init; }

    /// <summary>The tint that leaves a locked skin a shadow.</summary>
    public required Color SilhouetteColor { get; init; }

    public bool Bought => Data.IsBought;
    public bool Equipped => Data.IsEquipped;

    public void UpdateData(CosmeticData data)
    {
        Data = data;
        UpdateState();
    }

    /// <summary>
    /// Gives three appearances. A locked skin is a silhouette with a lock and no price, an unlocked
    /// one shows its price tag, and a bought one swaps the tag for the notification icon.
    /// </summary>
    public void UpdateState()
    {
        var unlocked = Data.IsUnlocked;
        Icon.Sprite = StaticData.Instance.GetSprite(Data.id);
        Icon.Color = unlocked ? Color.White : SilhouetteColor;
        Bg.Color = unlocked ? Color.White : NotUnlockedColor;
        LockIcon.Active = !unlocked;
        PriceTag.Active = unlocked && !Bought;
        PriceLabel.Text = Data.Price.ToFormattedString();
        NotificationIcon.Active = Bought;
        // Set for unbought skins as well, where it does not show because its holder has just been
        // switched off.
        EquippedIcon.Sprite = Equipped ? EquippedSprite : UnequippedSprite;
    }

    public void SetSelected(bool selected) => Outline.Active = selected;
}
