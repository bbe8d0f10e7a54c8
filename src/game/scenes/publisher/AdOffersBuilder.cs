/*
 * Builds the charm that hangs among the gadgets and the canvas with three ad panels, then hands
 * them to two managers. Each panel helper attaches its card to the shared canvas and returns only
 * the panel component, which AdsPanelManager keeps. AdsRewardManager gets the charm's sprite, its
 * timer label and the double offers found in the scene. Those offers must already stand among the
 * scene's roots when Build runs, or they are left out of the list.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The charm, and the panels that offer something for an ad.</summary>
public static class AdOffersBuilder
{
    /// <summary>Comes after the builders of the jackpot popups.</summary>
    public static void Build(GameSceneParts scene)
    {
        // Looks under each root for an object with the double offer key. OfType drops the nulls of
        // roots that have none, and ToList takes the result at once, so a popup added after this
        // step is not in the list.
        var doubleOffers = scene
            .Roots.Select(root => root.Find(RewardBuilder.DoubleOfferKey))
            .OfType<SceneObject>()
            .ToList();
        var charm = Assets.Sprite("table", "Charm");
        var canvas = scene.Add(ScreenCanvas("Ad offers", Layers.Panels));
        // Creating this manager also builds the charm, which yields the timer label as an out
        // value. The reward manager below needs that label, so it has to come second.
        scene.Managers.Add(
            new AdsPanelManager
            {
                ProtectObj = scene.Gadgets.AddChild(Charm(out var timer)),
                AdsChangeResultPanel = ChangeResult(canvas),
                ProtectPanel = Protection(canvas, charm),
                UpgradeRewardPanel = UpgradeReward(canvas),
            }
        );
        scene.Managers.Add(
            new AdsRewardManager
            {
                ProtectItemSprite = charm,
                ProtectTimerLabel = timer,
                DoubleOffers = doubleOffers,
            }
        );
    }

    /// <summary>
    /// Root, aura and timer label are hidden separately. Showing the root alone therefore brings up
    /// only the picture, and the other two need switching on by themselves.
    /// </summary>
    static SceneObject Charm(out Label timer)
    {
        var aura = WorldCanvas("Aura").With(Festive.Rays(170, Gold), Festive.Twinkles(90, 110, 4)).Hidden();
        var visual = Prop("Charm");
        var label = Label(15, Gold, out timer).Outlined().At(0, -56).Hidden();
        // The collider comes first because ProtectItem takes it from the out variable. Its size
        // goes through Units, since the charm stands in the world and not on a screen canvas.
        return new SceneObject("Protect item")
            .At(TablePlan.Charm)
            .With(new BoxCollider { Size = Units(62, 86) }, out var area)
            .With(
                new ProtectItem
                {
                    BoxCollider = area,
                    Visual = visual,
                    Aura = aura,
                }
            )
            .With(aura, visual, WorldCanvas().With(label))
            .Hidden();
    }

    static AdsPanel Protection(SceneObject canvas, Sprite charm)
    {
        // The outer picture has no sprite and serves as a frame of 140, so that the rays and the
        // charm share one centre, with the charm listed last to lie over the rays.
        var card = Dialog(
            "神之庇护",
            Picture(null, 140).With(Festive.Rays(230, Gold), Picture(charm, 140)),
            Text("offer_protect", 20, Paper).Wrapped(460),
            DialogBuilder.Answers(Button("offer_decline", out var decline), AdButton("offer_watch", out var watch))
        );
        canvas.With(Backdrop(out var backdrop, 0.55f), card);
        // The CanvasGroup sits on the card and the backdrop is a separate object beside it, so the
        // panel needs a reference to both. The watch button goes to the panel without a handler
        // here, while decline is wired below.
        var panel = canvas.Add(
            new AdsPanel
            {
                Panel = card.Add(new CanvasGroup()),
                Backdrop = backdrop,
                AdsBtn = watch,
            }
        );
        decline.Clicked += panel.Close;
        return panel;
    }

    // Beside the super ticket and without a backdrop: the player can simply scratch on.
    static AdsChangeResultPanel ChangeResult(SceneObject canvas)
    {
        const float width = 200;
        var card = Solid(Card, Plum)
            .With(
                new StackLayout
                {
                    Axis = Axis.Vertical,
                    Gap = 12,
                    Padding = new(20, 24),
                    FitBreadth = true,
                }
            )
            .With(
                Text("offer_changeTitle", HeadingSize, Gold).Wrapped(width).Outlined(),
                Text("offer_change", BodySize, Paper).Wrapped(width),
                AdButton("offer_watch", out var watch).Sized(width, ButtonHeight),
                Button("offer_decline", out var decline).Sized(width, 44)
            );
        canvas.With(card.Named("Change result").At(-385, 20));
        var panel = canvas.Add(new AdsChangeResultPanel { Panel = card.Add(new CanvasGroup()) });
        // Both clicks are wired here, as this panel is handed only the card's CanvasGroup and no
        // buttons.
        watch.Clicked += panel.OnChangeResultClick;
        decline.Clicked += panel.Close;
        return panel;
    }

    static UpgradeRewardPanel UpgradeReward(SceneObject canvas)
    {
        // Four tiles of 184 with three gaps of 16 make a row 784 wide. The out variables follow
        // the order on screen, from left to right, and each goes to its own field of the panel
        // below.
        var gifts = Row(16, Gift(out var coin), Gift(out var size), Gift(out var luck), Gift(out var experience));
        var card = Dialog(
            "offer_giftTitle",
            gifts,
            AdButton("offer_takeAll", out var takeAll).Sized(360, ButtonHeight)
        );
        canvas.With(Backdrop(out var backdrop, 0.55f), card);
        return canvas.Add(
            new UpgradeRewardPanel
            {
                Panel = card.Add(new CanvasGroup()),
                Backdrop = backdrop,
                ScratchToolItem = coin,
                ScratchToolSizeItem = size,
                LuckyItem = luck,
                ExpItem = experience,
                AdsButton = takeAll,
                ExpSprite = Ui("Experience"),
            }
        );
    }

    /// <summary>
    /// The tile starts without picture or text, and the item keeps references to both so they can
    /// be filled later. In the height of 216 the icon takes 22 to 118 from the top and the text box
    /// 130 to 206, so a larger icon or a taller text soon closes the gap of 12.
    /// </summary>
    static SceneObject Gift(out UpgradeRewardItem item) =>
        PressableTile(
                Lilac,
                out var look,
                Picture(null, 96, out var icon).Pinned(Anchor.Top, 0, -22),
                Label(BodySize, Paper, out var text).Boxed(160, 76, wrap: true).Pinned(Anchor.Bottom, 0, 10)
            )
            .Named("Gift")
            .Sized(184, 216)
            .With(
                new UpgradeRewardItem
                {
                    Icon = icon,
                    DesText = text,
                    Button = look.Button,
                },
                out item
            );
}
