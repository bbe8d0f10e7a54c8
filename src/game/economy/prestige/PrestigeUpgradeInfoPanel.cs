/*
 * Turns a perk, its level and its price into the texts, icon and button of one card. UpdateInfo
 * first hides the optional parts and then shows those that fit the perk, leaving early when it is
 * missing or locked. Explain may afterwards give a locked node a description. The description and
 * effect are bound as functions that build the text from the perk's data, while the price is plain
 * text and needs a new UpdateInfo to change.
 */
using System.Globalization;

namespace Silverdust.Game;

/// <summary>The card that describes the selected perk and sells its next level.</summary>
public sealed class PrestigeUpgradeInfoPanel : Component, ISelectionCard
{
    const string FirstTool = "Big Sponge";

    public required Label TitleLabel { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required Label EffectIncreaseLabel { get; init; }
    public required SceneObject PriceGroup { get; init; }
    public required Label PriceLabel { get; init; }
    public required Image Icon { get; init; }
    public required Image CurrencyIcon { get; init; }
    public required Button Button { get; init; }
    Component ISelectionCard.Action => Button;
    public required LocalizedString UpgradeMaxedString { get; init; }
    public required LocalizedString CurrentValueString { get; init; }
    public required LocalizedString NoPerkString { get; init; }
    public required Sprite QuestionMarkSprite { get; init; }
    public required Color PriceColor { get; init; }
    public required Color CantAffordColor { get; init; }
    public float PriceBounceScale { get; init; } = 0.2f;
    public float PriceBounceDuration { get; init; } = 0.4f;

    public void UpdateInfo(PerkData? perk, int price, int count, Sprite? icon, bool unlocked)
    {
        // Everything optional goes off first, so the early return below leaves nothing of the
        // previously selected perk on show.
        TitleLabel.Object.Active = EffectIncreaseLabel.Object.Active = Button.Object.Active = false;
        DescriptionLabel.Object.Active = unlocked || perk is null;
        Icon.Sprite = unlocked ? icon : QuestionMarkSprite;
        if (perk is null)
            DescriptionLabel.Bind(NoPerkString);
        if (perk is null || !unlocked)
            return;

        TitleLabel.Object.Active = true;
        TitleLabel.Bind(() => LocalizationManager.GetName(perk.id));
        UpdateDescriptionLabel(perk);
        // A perk with a single level has no increase to show.
        EffectIncreaseLabel.Object.Active = perk.count > 1 && perk.type != PerkType.PocketChange;
        EffectIncreaseLabel.Bind(() => DescribeEffect(perk, count));
        // The button goes away when the perk is maxed or the tree is open just for looking. Lack
        // of money only changes the price's colour, so a press still reaches Buy and gets its
        // error sound and bounce.
        Button.Object.Active = PrestigePanel.Instance.IsPrestige && count < perk.count;
        PriceLabel.Text = $"{price}";
        PriceLabel.Color = PrestigeUpgradePanel.CanAfford(perk, price) ? PriceColor : CantAffordColor;
    }

    /// <summary>Says why a node keeps its secret.</summary>
    public void Explain(LocalizedString reason)
    {
        // Call this after UpdateInfo, which would hide the label again.
        DescriptionLabel.Object.Active = true;
        DescriptionLabel.Bind(reason);
    }

    public void UpdateDescriptionLabel(PerkData perk) => DescriptionLabel.Bind(() => Describe(perk));

    public void BouncePriceLabel() => PriceGroup.Bounce(PriceBounceScale, PriceBounceDuration);

    public void SetButtonEnabled(bool enabled) => Button.Interactable = enabled;

    /// <summary>
    /// The invariant culture writes 0.5 with a point whatever the system's language.
    /// </summary>
    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    static string Describe(PerkData perk)
    {
        // The placeholder gets the value of one level; DescribeEffect multiplies by the level.
        var text = LocalizationManager.GetDescription(perk.id).Replace("{x}", Number(perk.value));
        return perk.type switch
        {
            PerkType.Shortcuts => text.Replace("{claimButton}", "Space")
                .Replace("{trashButton}", "X")
                .Replace("{multiBuyButtons}", "1-4")
                .Replace("{spellButton}", "S"),
            PerkType.ToolBelt => text.Replace("{y}", LocalizationManager.GetName(NextTool(perk))),
            _ => text,
        };
    }

    static string NextTool(PerkData toolBelt)
    {
        // The bought count serves as the index of the next tool, held to the last level. With 4
        // levels, 0 bought names FirstTool, 2 bought names entry 2, and 4 bought still names entry
        // 3.
        var index = Math.Min(SaveData.Current.GetPrestigeUpgradeBuyCount(toolBelt.id), toolBelt.count - 1);
        return index <= 0 ? FirstTool : Player.Instance.Scratching.Tool.AllScratchTools[index];
    }

    string DescribeEffect(PerkData perk, int count)
    {
        if (!PrestigePanel.Instance.IsPrestige)
            return CurrentValueString.GetLocalizedString().Replace("{x}", At(count));
        // With a value of 5, 2 levels bought out of 4 and a percent sign in the description, this
        // gives "10% -> 15%". At level 4 it gives the maxed text and "20%".
        return count < perk.count
            ? $"{At(count)} -> {At(count + 1)}"
            : $"{UpgradeMaxedString.GetLocalizedString()}: {At(count)}";

        string At(int level) => IfMentioned("-") + Number(perk.value * level) + IfMentioned("%");

        // The signs are looked up in the perk's own description, not the localized one. A minus
        // sign anywhere in it counts, even a hyphen in a word, and a null description gives no
        // sign.
        string IfMentioned(string sign) => perk.description?.Contains(sign) is true ? sign : "";
    }
}
