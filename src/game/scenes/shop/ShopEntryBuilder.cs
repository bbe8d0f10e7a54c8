/*
 * Makes blank rows for the shop, one for each call of Ticket or Upgrade, which ShopBuilder hands
 * to the shops as templates. Both pass their contents to Entry, which lays a locked face over a
 * pressable one of the same size. The ShopPanel they return holds the two faces as opposite sets,
 * along with the icons and labels, which are left empty for it to fill. Positions are fixed
 * numbers within a row, so moving one part means checking its neighbours.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The entries of the shop. The whole of one is its buy button.</summary>
public static class ShopEntryBuilder
{
    public static readonly Color Hollow = Plum.Mix(Ink, 0.55f);

    const float Inset = 8;
    const float PriceWidth = 90;
    const float StarSize = 22;

    static readonly Color SuperStar = Color.Hex("#7dffd0");

    public static SceneObject Lock(float size) => Glyph("Lock", size, Gold.WithAlpha(0.5f));

    /// <summary>
    /// What comes back is the component, not its object, with the row already built around it.
    /// </summary>
    public static ShopPanel Ticket()
    {
        // The icon starts at 7 and is 58 wide, so it ends at 65 and leaves 9 before the texts.
        const float textLeft = 74;
        const float barWidth = 84;
        // The height of 28 holds a label of 19 at the top and a bar of 8 at the bottom, with 1
        // between them. The two are grouped so that the panel can treat them as one.
        var level = new SceneObject("Level")
            .Sized(barWidth, 28)
            .Pinned(Anchor.TopLeft, textLeft, -36)
            .With(
                LevelText(barWidth, out var levelLabel).Pinned(Anchor.TopLeft),
                Bar(Green, out var bar).Along(Anchor.Bottom, 8)
            );
        // The negative gap makes the stars overlap by 4 when both are shown. Both start hidden.
        var stars = Row(
            -4,
            Glyph("Star", StarSize, Gold).Hidden().As(out var star),
            Glyph("Star", StarSize, SuperStar).Named("Super star").Hidden().As(out var superStar)
        );
        var levelUp = Text("shop_levelUp", 16, Gold, out var levelUpLabel).Outlined();
        // The level-up text goes last, to lie over the icon. Its centre is 74 / 2 = 37 from the
        // left, close to the icon's own at 36.
        var root = Entry(
            76,
            out var look,
            out var locked,
            Picture(null, 58, out var icon).Pinned(Anchor.Left, Inset - 1),
            Label(19, Paper, out var title).Boxed(141, 26, TextAlign.Left).Pinned(Anchor.TopLeft, textLeft, -8),
            stars.Pinned(Anchor.TopRight, -5, -9),
            level,
            Price(out var price).Pinned(Anchor.TopRight, -Inset, -38).As(out var pill),
            levelUp.CenteredAt(Anchor.TopLeft, textLeft / 2, -44).Hidden()
        );
        // The face's root serves as the unlocked object, so switching it off takes the icon, the
        // texts and the price with it.
        return root.Add(
            new ShopPanel
            {
                Button = look.Button,
                Background = look.Image,
                Icon = icon,
                TitleLabel = title,
                PriceLabel = price,
                PriceLabelBg = pill,
                LevelLabel = levelLabel,
                LevelLabelBarGroup = level,
                LevelProgressBar = bar,
                LevelUpLabel = levelUpLabel,
                LevelUpLabelMoveYAmount = 20,
                LevelUpLabelMoveDuration = 0.9f,
                JackpotIcon = star,
                SuperJackpotIcon = superStar,
                JackpotTextColor = Gold,
                SuperJackpotTextColor = SuperStar,
                LockedObjects = [locked],
                NonlockedObjects = [look.Object],
                TextColor = Paper,
                CantAffordColor = Red,
                CurrencySign = CurrencySign,
            }
        );
    }

    /// <summary>Between the level and the price stands a small button, for an ad that pays instead.</summary>
    public static ShopPanel Upgrade()
    {
        const float textLeft = 66;
        var description = Label(SmallSize, Muted, out var des).Boxed(250, 20, TextAlign.Left);
        des.Weight = FontWeight.Medium;
        // Taller than a ticket's row to fit the description, which is 20 high and 4 from the
        // bottom, so it runs from 66 to 86. The icon's box, the level and the price end at 59, and
        // the ad button at 61. That button starts at 128, just clear of the level, which ends at
        // 66 + 60 = 126.
        var root = Entry(
            90,
            out var look,
            out var locked,
            Box(Rounded, Plum)
                .Sized(52, 52)
                .Pinned(Anchor.TopLeft, Inset - 1, -7)
                .With(Picture(null, 44, out var icon)),
            Label(19, Paper, out var title).Boxed(188, 26, TextAlign.Left).Pinned(Anchor.TopLeft, textLeft, -5),
            new SceneObject("Level")
                .Sized(60, 26)
                .Pinned(Anchor.TopLeft, textLeft, -33)
                .With(LevelText(60, out var levelLabel)),
            Price(out var price).Pinned(Anchor.TopRight, -Inset, -33).As(out var pill),
            Pressable(Green, out var ad, Picture(Ui("Ad"), 19))
                .Named("Ad")
                .Sized(32, 30)
                .Pinned(Anchor.TopLeft, 128, -31)
                .Hidden(),
            description.Pinned(Anchor.BottomLeft, Inset, 4)
        );
        // LevelText gives every level the muted colour. An upgrade has no bar to carry the green,
        // so its text does.
        levelLabel.Label.Color = Green;
        return root.Add(
            new ShopPanel
            {
                Button = look.Button,
                Icon = icon,
                TitleLabel = title,
                DesLabel = des,
                AdsButton = ad.Button,
                PriceLabel = price,
                PriceLabelBg = pill,
                LevelLabel = levelLabel,
                LockedObjects = [locked],
                NonlockedObjects = [look.Object],
                TextColor = Paper,
                AllBoughtColor = Muted,
                CantAffordColor = Red,
                CurrencySign = CurrencySign,
            }
        );
    }

    /// <summary>
    /// Sets up the two faces of a row. The contents go into the pressable one only, and the locked
    /// one starts hidden, so a row looks unlocked until its panel says otherwise.
    /// </summary>
    static SceneObject Entry(
        float height,
        out CrovantButton look,
        out SceneObject locked,
        params IEnumerable<SceneObject> contents
    )
    {
        locked = Box(Rounded, Hollow)
            .Named("Locked")
            .Stretched(0, 0, 0, 2)
            .With(Column(2, Lock(26), Text("shop_locked", SmallSize, Muted.WithAlpha(0.6f))))
            .Hidden();
        // The locked face is added second, so it lies on top when shown.
        return new SceneObject("Entry")
            .Sized(ShopBuilder.InnerWidth, height)
            .With(PressableTile(Lilac, out look, contents).Stretched(), locked);
    }

    static SceneObject LevelText(float width, out ShopPanelLevelLabel level) =>
        Label(SmallSize, Muted, out var label)
            .Boxed(width, 19, TextAlign.Left)
            .With(new ShopPanelLevelLabel { Label = label }, out level);

    /// <summary>
    /// The label is 8 narrower than the pill, which leaves 4 free on either side of a long price.
    /// </summary>
    static SceneObject Price(out Label label) =>
        Box(Pill, Ink).Named("Price").Sized(PriceWidth, 26).With(Label(16, Paper, out label).Boxed(PriceWidth - 8, 24));
}
