/*
 * Puts together the market screen: a stall that slides in from the top edge, with a grid for the
 * wares and a card about a single ware. Build lays out the tree, collects the controls through out
 * parameters and hands them to a NightMarket component, which holds every reference it needs to
 * drive the screen. No tiles are made during the build. Instead Ware goes along as a template that
 * turns one CosmeticData into one tile, with the grid as the parent for the results.
 */
using static Silverdust.Game.Scenes.Theme;
using static Silverdust.Game.Scenes.TokenScreenBuilder;

namespace Silverdust.Game.Scenes;

/// <summary>The Night Market: a stall under an awning, with a shelf for each type of skin.</summary>
public static class MarketBuilder
{
    const float CardWidth = 300;
    /// <summary>
    /// Four tiles of 138 with three gaps of 10 take 582, so around -168 they span -459 to 123. The
    /// card at 304 starts at 304 - 150 = 154, which leaves 31 between them; widen either and this
    /// has to move.
    /// </summary>
    const float ShelvesX = -168;

    static readonly Vector2 TileSize = new(138, 108);
    static readonly Color Lamplight = Color.Hex("#ffb35c");

    // A skin not yet unlocked stands as a shadow in a dark niche.
    static readonly Color Silhouette = Color.Black;
    /// <summary>
    /// Only the tiles get this colour. InfoCard keeps its niche to itself, so a locked skin there
    /// is a black shape in a niche that stays lit.
    /// </summary>
    static readonly Color NicheUnlit = new(0.2f, 0.2f, 0.2f);

    public static void Build(GameSceneParts scene)
    {
        scene.Managers.Add(new CosmeticManager());
        // The opening button lives with the scene's corner buttons and not on the stall, so it
        // does not slide away with the panel.
        scene.CornerButtons.With(IconButton(Art("Moon"), out var open).Named("Market button"));

        // Kept in a variable because it is used twice: as a child of the stall and as the parent
        // for the tiles.
        var shelves = Grid(4, TileSize, 10).At(ShelvesX, 0);
        var stall = Scenery("Stall")
            .With(
                Lantern(-505, 150, 2.3f),
                Lantern(505, 150, 2.9f),
                Box(Card, Ink).Sized(320, 72).At(0, 298).Turned(1).With(Sign()),
                shelves,
                Box(Card, Ink).Sized(CardWidth, 462).At(304, 0).With(Welcome(), InfoCard(out var info)),
                Button("common_back", out var back).At(-410, -302),
                Purse(out var tokens).At(464, -302)
            );
        var panel = Overlay(scene, stall, Anchor.Top);
        // Goes on the canvas that Overlay made, not on the stall, so the component does not sit on
        // the object that slides.
        panel.Object.Add(
            new NightMarket
            {
                Panel = panel,
                PanelTemplate = Ware,
                NightMarketPanelParent = shelves,
                InfoPanel = info,
                Tokens = tokens,
                OpenPanelButton = open,
                BackButton = back,
            }
        );
    }

    static SceneObject Sign() =>
        new SceneObject("Sign")
            .Stretched(6, 6, 6, 12)
            .With(Box(Ring, Gold).Stretched(), Text("market_title", 36, Gold).Outlined());

    static SceneObject Lantern(float x, float y, float period)
    {
        var lantern = Scenery("Lantern");
        // The hook stands half a lantern above the given y and the lantern hangs from it by its
        // top, so its middle ends up at y while the sway turns it about its upper end. At y 150 a
        // lantern 200 high would have its hook at 250. The glow shares the period, so it throbs in
        // step with the swing.
        return new SceneObject("Hook")
            .At(x, y + lantern.SizeDelta.Y / 2)
            .With(new Sway { Degrees = 3, Period = period })
            .With(
                Glyph("Glow", 300, Lamplight.WithAlpha(0.5f))
                    .At(0, -100)
                    .With(new Pulse { Amount = 0.06f, Period = period }),
                lantern.Pinned(Anchor.Top)
            );
    }

    /// <summary>
    /// No component gets a reference to this greeting. It stays in place, and the info card,
    /// stretched over the same box, covers it once shown.
    /// </summary>
    static SceneObject Welcome() =>
        Column(18, Picture(Ui("Token"), 84), Text("market_hint", 20, Muted).Wrapped(CardWidth - 56));

    static SceneObject InfoCard(out NightMarketInfoPanel info)
    {
        const float width = CardWidth - 40;
        // Starts hidden, with empty picture and labels for the info panel to fill. Price and
        // description sit at nearly the same height, -88 and -90, so they would overlap if both
        // had text at once.
        var card = Box(Rounded, Ink)
            .Stretched(8, 8, 8, 14)
            .Hidden()
            .With(
                Picture(Art("Niche"), width).At(0, 108),
                Picture(null, 0, out var icon).Sized(230, 186).At(0, 108),
                Label(28, Paper, out var title).Boxed(width, 44).At(0, -32),
                Label(24, Muted, out var price).Boxed(width, 36).At(0, -88),
                Label(21, Paper, out var description).Wrapped(width).At(0, -90),
                LabelButton(out var look, Gold).Named("Market action").Sized(width, 58).At(0, -176)
            );
        // One button serves for buying, equipping and unequipping, so the panel gets all three
        // captions along with the button's look.
        info = new()
        {
            TitleLabel = title,
            Icon = icon,
            DescriptionLabel = description,
            PriceLabel = price,
            Button = look.Button,
            ButtonLabel = look.Label!,
            Look = look,
            DisabledColor = Muted.Darker(0.45f),
            SilhouetteColor = Silhouette,
            PriceString = LocalizationManager.GetLocalizedStringReference("market_price"),
            BuyButtonString = LocalizationManager.GetLocalizedStringReference("market_buy"),
            EquipButtonString = LocalizationManager.GetLocalizedStringReference("market_equip"),
            UnequipButtonString = LocalizationManager.GetLocalizedStringReference("market_unequip"),
        };
        return card.With(info);
    }

    static NightMarketPanel Ware(CosmeticData data)
    {
        var tag = Box(Pill, Ink)
            .Sized(54, 26)
            .Pinned(Anchor.BottomRight, -2, 2)
            .With(Row(3, Picture(Ui("Token"), 19), Label(17, Paper, out var price)));
        // Children run from back to front: niche, icon, padlock, then the two corner pieces. The
        // price tag and the mark are pinned to the same corner with the same offset, so they cover
        // each other when both are visible.
        var root = PressableTile(
            Color.Hex("#935b37"),
            out var look,
            Picture(Art("Niche"), 0, out var niche).Stretched(3),
            Picture(null, 0, out var icon).Stretched(8, 6, 8, 4),
            Glyph("Lock", 30, Muted).As(out var padlock),
            tag,
            Picture(null, 28, out var mark).Pinned(Anchor.BottomRight, -2, 2)
        );
        // The chain ends in Add because that returns the component, while With returns the object.
        // The one mark image serves as both the notification and the equipped icon, so hiding its
        // object hides both.
        return root.Named(data.id)
            .With(Box(Ring, Paper).Stretched(-4).Hidden().As(out var outline))
            .Add(
                new NightMarketPanel
                {
                    Data = data,
                    Button = look.Button,
                    Icon = icon,
                    Bg = niche,
                    Outline = outline,
                    LockIcon = padlock,
                    PriceTag = tag,
                    PriceLabel = price,
                    NotificationIcon = mark.Object,
                    EquippedIcon = mark,
                    EquippedSprite = Art("Worn"),
                    UnequippedSprite = Art("Spare"),
                    NotUnlockedColor = NicheUnlit,
                    SilhouetteColor = Silhouette,
                }
            );
    }
}
