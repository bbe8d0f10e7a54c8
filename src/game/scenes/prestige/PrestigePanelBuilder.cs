/*
 * Builds the whole prestige screen and wires it to PrestigePanel. The left side holds the garden
 * with the page of the open tab, the right side a counter, an info card and the buttons, at places
 * worked out from the constants below. The pages are built first, as the tab strip needs them, and
 * the components that run the screen are added last, on the canvas. Page, InGarden and InSidebar
 * keep the layout the same for both tabs.
 */
using static Silverdust.Game.LocalizationManager;
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The screen between runs: a night garden with the tree in it, and beside it the card and the way on.</summary>
public static class PrestigePanelBuilder
{
    /// <summary>
    /// The gap between the parts and round the panel's rim. The offsets in the sidebar are sums of
    /// this and the heights below.
    /// </summary>
    const float Margin = 12;
    const float CounterHeight = 64;
    const float ResetHeight = 42;
    const float LeaveHeight = 60;

    /// <summary>How far the night reaches beyond the card, further than the widest window shows.</summary>
    const float Reach = 1200;

    /// <summary>The card of either tab has the same place.</summary>
    const float CardHeight = 474;

    /// <summary>
    /// The opener is a button made by the caller, and is only passed on to PrestigePanel.
    /// </summary>
    public static void Build(GameSceneParts scene, Button opener)
    {
        // The canvas itself stays active and only the stage within it is hidden, which is why the
        // controlling components go on the canvas.
        var canvas = scene.Add(ScreenCanvas("Prestige screen", Layers.PrestigeTree));
        scene.Add(DialogBuilder.Confirm(out var confirm));

        var tree = PerkTreeBuilder.Build(PerkTreePlan.Load());
        // The reset button belongs to the perks page, so it goes away with that page. Its offset
        // is 12 + 60 + 8 = 80, which leaves a gap of 8 above the button at the bottom.
        var perks = Page(tree, PerkCard(out var info))
            .With(InSidebar(Button("prestige_reset", out var reset), ResetHeight, Margin + LeaveHeight + 8));
        // The canvas serves as the owner that List wants, since it stays active while the pages
        // come and go.
        var challenges = Page(ChallengeBuilder.List(canvas, CardHeight, out var challengeCard), challengeCard);
        var strip = TabsBuilder.Strip(
            out var tabs,
            150,
            ("prestige_tab_perks", perks),
            ("prestige_tab_challenges", challenges)
        );
        // The tab buttons keep the order of the pages given to Strip, so index 1 is the
        // challenges. A change of that order must be made here and in ChallengesTabButton below
        // too.
        ShowLock(tabs.TabButtons[1]);

        var counter = Row(10, Picture(Ui("JP"), 44, out var currency), Label(36, Gold, out var balance).Outlined());
        // The width has three margins, one on each side and one between garden and sidebar. The
        // height adds the card's lip, which the face then leaves free.
        var size = new Vector2(
            PerkTreePlan.Size.X + InfoCardWidth + 3 * Margin,
            PerkTreePlan.Size.Y + 2 * Margin + Card.Lip
        );
        var panel = Solid(Card, Plum).Named("Prestige panel").Sized(size.X, size.Y);
        // The garden picture comes first so that the pages lie over it. The confirm and back
        // buttons share one place at the foot of the sidebar, so only one of them should show at a
        // time.
        var face = new SceneObject("Face")
            .Stretched(0, 0, 0, Card.Lip)
            .With(
                InGarden(Picture(Ui("Garden"), 0)).With(Festive.Twinkles(900, 420, 1.5f).At(0, 100)),
                perks,
                challenges,
                strip.Pinned(Anchor.TopLeft, 2 * Margin, -2 * Margin),
                Box(Rounded, Ink)
                    .Sized(InfoCardWidth, CounterHeight)
                    .Pinned(Anchor.TopRight, -Margin, -Margin)
                    .With(counter),
                InSidebar(Button("prestige_confirm", out var prestige, Gold), LeaveHeight, Margin),
                InSidebar(Button("common_back", out var back, Gold), LeaveHeight, Margin)
            );
        // The night goes on past the card's edges, so that a wider or taller window sees sky and not a black band.
        var stage = new SceneObject("Prestige stage")
            .Sized(size.X, size.Y)
            .With(Solid(Flat, Ink).Named("Night").Stretched(-Reach), panel.With(face))
            .Hidden();
        // The backdrop is added before the stage, to lie behind it.
        canvas.With(Backdrop(out var backdrop), stage);
        canvas.Add(
            new PrestigePanel
            {
                Panel = canvas.Add(
                    new SlidingPanel
                    {
                        Panel = stage,
                        Backdrop = backdrop,
                        FlyInEase = Easing.OutQuart,
                    }
                ),
                PrestigeButton = prestige,
                ResetButton = reset,
                PrestigePanelButton = opener,
                BackButton = back,
                Tabs = tabs,
                ChallengesTabButton = tabs.TabButtons[1],
                ConfirmPanel = confirm,
                PrestigeCurrencyLabel = balance,
                PrestigeCurrencyGroup = counter,
                PrestigeCurrencyIcon = currency,
                PrestigeCurrencySprite = Ui("JP"),
                TokenSprite = Ui("Token"),
                BranchesParent = tree,
                InfoPanel = info,
                LockSprite = Ui("Lock"),
                UnreachableString = GetLocalizedStringReference("prestige_locked"),
                WithheldString = GetLocalizedStringReference("prestige_withheld"),
            }
        );
    }

    /// <summary>
    /// The card starts 88 below the top: a margin of 12, the counter's 64 and another margin.
    /// </summary>
    static SceneObject Page(SceneObject content, SceneObject card) =>
        new SceneObject("Page")
            .Stretched()
            .With(
                InGarden(new SceneObject("Garden")).With(content),
                card.Pinned(Anchor.TopRight, -Margin, -2 * Margin - CounterHeight)
            );

    /// <summary>
    /// The garden picture and the content of both pages go through here, so they share one frame,
    /// and the tree's points fall on the same spots of the picture. The centre is at 12 + 472 =
    /// 484, which puts the left edge at the margin.
    /// </summary>
    static SceneObject InGarden(SceneObject item) =>
        item.Sized(PerkTreePlan.Size.X, PerkTreePlan.Size.Y).CenteredAt(Anchor.Left, Margin + PerkTreePlan.Size.X / 2);

    /// <summary>
    /// Here y counts up from the bottom edge. The face is 696 high and the card ends at 88 + 474 =
    /// 562. The reset button's top is at 696 - 80 - 42 = 574, so 12 stays free. Check this sum when
    /// changing any of the heights.
    /// </summary>
    static SceneObject InSidebar(SceneObject button, float height, float y) =>
        button.Sized(InfoCardWidth, height).Pinned(Anchor.BottomRight, -Margin, y);

    /// <summary>
    /// The padlock learns of the lock only from the tab's colour, so LockedColor must differ from
    /// the tab's other two colours.
    /// </summary>
    static void ShowLock(UITabButton tab)
    {
        var padlock = Glyph("Lock", 22, Muted).CenteredAt(Anchor.TopRight, -4, -4);
        tab.Object.With(padlock);
        tab.Recolored += color => padlock.Active = color == tab.LockedColor;
    }

    /// <summary>
    /// Returns the well, which the page places, while the info component is added to the card
    /// inside it.
    /// </summary>
    static SceneObject PerkCard(out PrestigeUpgradeInfoPanel info)
    {
        var price = Row(6, Picture(Ui("JP"), 26, out var currency), Label(22, Paper, out var amount));
        // The price is a group of its own within the button, so that the info panel can treat it
        // apart from the text.
        var buy = Pressable(
            Green,
            out var look,
            Text("prestige_buy", 22, Paper).Outlined(Green.Darker(0.35f)).Pinned(Anchor.Left, 22),
            Box(Pill, Ink).Sized(124, 36).Pinned(Anchor.Right, -8).With(price)
        );
        var well = InfoCard(
            CardHeight,
            "prestige_hint",
            out var card,
            Label(HeadingSize, Green.Lighter(0.3f), out var effect).Boxed(InfoCardTextWidth, 34),
            buy.Named("prestige_buy").Sized(InfoCardTextWidth, 58)
        );
        info = card.Card.Add(
            new PrestigeUpgradeInfoPanel
            {
                TitleLabel = card.Title,
                DescriptionLabel = card.Description,
                Icon = card.Icon,
                EffectIncreaseLabel = effect,
                PriceGroup = price,
                PriceLabel = amount,
                CurrencyIcon = currency,
                Button = look.Button,
                UpgradeMaxedString = GetLocalizedStringReference("prestige_maxed"),
                CurrentValueString = GetLocalizedStringReference("prestige_current"),
                NoPerkString = GetLocalizedStringReference("prestige_no_perk"),
                QuestionMarkSprite = Ui("Question"),
                PriceColor = Color.White,
                CantAffordColor = Red,
            }
        );
        return well;
    }
}
