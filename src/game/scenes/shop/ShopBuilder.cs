/*
 * Assembles the shop's panel and hangs it on the HUD, giving the components that run it the
 * objects they work on. Build makes both pages first, because the tabs and the multi-buy panel
 * hold references to them. Each helper returns the object to place and hands out, through out
 * parameters, the component or part that a later step needs. Nothing is kept here between calls
 * except layout numbers, which depend on one another, and the list of multi-buy counts.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>What the rest of the scene needs of the shop.</summary>
/// <param name="UpgradeShopEntrance">The upgrades' tab, hidden until their catalog is opened.</param>
public sealed record ShopParts(PlayerWallet Wallet, SceneObject UpgradeShopEntrance);

/// <summary>The panel on the left: the wallet, two tabs, and a page of tickets or of upgrades.</summary>
public static class ShopBuilder
{
    public const float Margin = 14;
    /// <summary>
    /// The width shared by the wallet, the tabs, the multi-buy row and the shop's entries. Page
    /// pads its sections by the same Margin, so a change here moves them all together.
    /// </summary>
    public const float InnerWidth = ShopWidth - 2 * Margin;

    const float Gap = 6;
    /// <summary>
    /// Follows from the tabs: they start 88 down and are 42 high, so they end at 130, and one Gap
    /// of 6 gives 136. Move this along with either of them.
    /// </summary>
    const float PageTop = 136;
    /// <summary>
    /// Room for the row of buttons: 12 below it, 40 for the buttons and 8 above.
    /// </summary>
    const float MultiBuyHeight = 60;

    /// <summary>
    /// Left to right as shown. The buttons' width follows from how many there are, and the 1 is
    /// what MultiBuyChoice draws as selected.
    /// </summary>
    static readonly int[] MultiBuyCounts = [1, 5, 10, 25];

    public static ShopParts Build(GameSceneParts scene, TrashCan trash)
    {
        var (tickets, upgrades) = (TicketPage(), UpgradePage(trash));
        // Pages are built reaching down to the panel's foot. Once the multi-buy row is shown, the
        // ticket page is stretched again to end 60 higher, so that its last entries are not
        // covered. The upgrades' page keeps its full height.
        var multiBuy = MultiBuy(onShown: () => tickets.Stretched(0, PageTop, 0, MultiBuyHeight));
        scene.Hud.With(
            Solid(Flat, Plum)
                .Named("Shop")
                .Along(Anchor.Left, ShopWidth)
                .With(
                    Box(Flat, Ink.WithAlpha(0.35f)).Along(Anchor.Right, 4).At(4, 0),
                    Wallet(out var wallet).Pinned(Anchor.Top, 0, -Margin),
                    Tabs([tickets, upgrades], multiBuy, out var entrance).Pinned(Anchor.Top, 0, -88),
                    tickets,
                    upgrades,
                    multiBuy
                )
        );
        return new(wallet, entrance);
    }

    static SceneObject Wallet(out PlayerWallet wallet)
    {
        // The coin starts at 13 and is 42 wide, so it ends at 55 and leaves 9 before the amount.
        var amount = Label(34, Gold, out var label).Boxed(188, 48, TextAlign.Left).Pinned(Anchor.Left, 64);
        label.Weight = FontWeight.Bold;
        var group = new SceneObject("Money").Stretched().With(Picture(Ui("Coin"), 42).Pinned(Anchor.Left, 13), amount);
        wallet = new()
        {
            MoneyGroup = group,
            MoneyLabel = label,
            CurrencySign = CurrencySign,
            MoneyPunchScale = 0.08f,
        };
        return Box(Rounded, Ink).Named("Wallet").Sized(InnerWidth, 62).With(wallet).With(group);
    }

    /// <summary>
    /// The order of pages must match the order of the buttons and labels below, tickets first,
    /// since the three lists are matched by index.
    /// </summary>
    static SceneObject Tabs(List<SceneObject> pages, SceneObject multiBuy, out SceneObject entrance)
    {
        const float width = (InnerWidth - Gap) / 2;
        var tickets = Choice(Text("shop_tickets", 19, Ink), isSelected: true, out var ticketsLook);
        // Starts hidden, which leaves the socket with its lock in view. The caller passes this
        // object on through ShopParts, so that the scene can reveal it.
        entrance = Choice(Text("shop_upgrades", 19, Muted), isSelected: false, out var upgradesLook)
            .Named("Upgrades tab")
            .Stretched()
            .With(Box(Pill, Red).Named("Red dot").Sized(16, 16).CenteredAt(Anchor.TopRight, -5, -4).As(out var dot))
            .Hidden();
        // Both labels exist because Choice puts a text into each button, and a button takes the
        // first label among its contents. The four colours repeat those that Choice and the texts
        // start with, so keep them in step.
        var tabs = new ShopTabs
        {
            Buttons = [ticketsLook, upgradesLook],
            Hights = [ticketsLook.Label!, upgradesLook.Label!],
            CanvasGroups = pages.ConvertAll(page => page.Add(new CanvasGroup())),
            SelectedColor = Gold,
            UnselectedColor = Lilac,
            SelectedHightColor = Ink,
            UnselectedHightColor = Muted,
            MultiBuyPanel = multiBuy,
            RedDot = dot.Hidden(),
        };
        tabs.SetPanelActive(ShopTabs.TicketsTab);

        // Small enough to vanish under the tab, even while that is pressed down.
        var socket = Box(Rounded, ShopEntryBuilder.Hollow).Stretched(1, 4, 1, 1).With(ShopEntryBuilder.Lock(20));
        // The socket, not the tab in it, has the size that the row lays out, so the tickets' tab
        // keeps its place whether the entrance is hidden or shown.
        return Row(
                Gap,
                tickets.Named("Tickets tab").Sized(width, 42),
                new SceneObject("Socket").Sized(width, 42).With(socket, entrance)
            )
            .Named("Tabs")
            .With(tabs);
    }

    static SceneObject MultiBuy(Action onShown)
    {
        // The list is made at once because it is read twice, by the row and by the panel. A lazy
        // query would build a second set of buttons, and the panel would steer ones that are not
        // on the screen.
        var buttons = MultiBuyCounts.Select(MultiBuyChoice).ToList();
        var row = Row(Gap, buttons.Select(button => button.Object)).Pinned(Anchor.Bottom, 0, 12);
        // The component sits on this outer strip and is given the row inside it as its Panel, so
        // the row can be hidden without switching off the object that runs it.
        return new SceneObject("Multi-buy")
            .Along(Anchor.Bottom, MultiBuyHeight)
            .With(
                new MultiBuyPanel
                {
                    Buttons = buttons,
                    Panel = row,
                    OnShown = onShown,
                }
            )
            .With(row);
    }

    static MultiBuyButton MultiBuyChoice(int count)
    {
        var isSelected = count == 1;
        var text = Label(18, isSelected ? Ink : Muted, out var label);
        label.Text = $"x{count}";
        // Adding one Gap before dividing and taking it off after makes the buttons and the gaps
        // between them fill the row exactly. With an InnerWidth of 294, each is 300 / 4 - 6 = 69
        // wide, and 4 x 69 + 3 x 6 = 294.
        return Choice(text, isSelected, out var look)
            .Named(label.Text)
            .Sized((InnerWidth + Gap) / MultiBuyCounts.Length - Gap, 40)
            .Add(
                new MultiBuyButton
                {
                    Button = look.Button,
                    BuyCount = count,
                    BgImage = look.Image,
                    Label = label,
                    SelectedColor = Gold,
                    NotSelectedColor = Lilac,
                    SelectedTextColor = Ink,
                    NotSelectedTextColor = Muted,
                }
            );
    }

    static SceneObject Choice(SceneObject text, bool isSelected, out CrovantButton look) =>
        Pressable(isSelected ? Gold : Lilac, out look, text.Boxed(0, 0).Stretched(4, 3, 4, 0));

    static SceneObject TicketPage()
    {
        // One list for each catalog, with catalog 1 at index 0. They are made at once because the
        // page shows the same lists that TicketShop receives.
        var catalogs = Enumerable.Range(1, Catalog.Last).Select(_ => List(Gap)).ToList();
        // The main list comes first and has no heading; the catalogs' sections follow in order.
        var root = Page("Tickets", out var page, [List(Gap).As(out var main), .. catalogs.Select(CatalogSection)]);
        var shop = new TicketShop
        {
            ShopPanelTemplate = ShopEntryBuilder.Ticket,
            Page = page,
            ShopPanelParent = main,
            MainListTint = Lilac.Darker(0.08f),
            Catalogs = catalogs,
        };
        return root.With(shop).With(new TicketProgressionManager { TicketShop = shop });
    }

    /// <summary>
    /// The index counts from 0 and both the key and Act from 1, so index 0 gives shop_catalog1 and
    /// Act 1. Section draws the rule flat and 2 high, which is the short form given here.
    /// </summary>
    static SceneObject CatalogSection(SceneObject list, int index) =>
        Section($"shop_catalog{index + 1}", list, out var rule)
            .With(
                new Catalog
                {
                    Act = index + 1,
                    BgImage = rule,
                    DefaultSprite = Pill,
                    Height = 4,
                    ShortSprite = Flat,
                    ShortHeight = 2,
                }
            );

    /// <summary>
    /// The order on the page is the reverse of the names: the secondary list stands on top under
    /// shop_scratching, and the main one below it under shop_gadgets.
    /// </summary>
    static SceneObject UpgradePage(TrashCan trash) =>
        Page(
                "Upgrades",
                out var page,
                Section("shop_scratching", List(Gap).As(out var second), out _),
                Section("shop_gadgets", List(Gap).As(out var main), out _)
            )
            .With(
                new UpgradeShop
                {
                    ShopPanelTemplate = ShopEntryBuilder.Upgrade,
                    SecondShopPanelTemplate = ShopEntryBuilder.Upgrade,
                    Page = page,
                    ShopPanelParent = main,
                    SecondaryShopPanelParent = second,
                    TrashCan = trash,
                }
            );

    static SceneObject Page(string name, out ShopPage page, params IEnumerable<SceneObject> sections)
    {
        var layout = new StackLayout
        {
            Axis = Axis.Vertical,
            Gap = Gap,
            Padding = new(Margin, Gap),
            FillBreadth = true,
        };
        // The name, the stretch and the ShopPage go on the scroll view, while the layout stays on
        // the sections inside it. What the callers add to a page therefore does not scroll.
        return Scroll(new SceneObject("Sections").With(layout).With(sections), out var view)
            .Named(name)
            .Stretched(0, PageTop, 0, 0)
            .With(new ShopPage { View = view }, out page);
    }

    static SceneObject Section(string key, SceneObject list, out Image rule)
    {
        // The rule runs the whole width, behind a patch of the panel's colour that is as wide as the words.
        var patch = Box(Flat, Plum)
            .With(new StackLayout { Padding = new(6, 0), FitBreadth = true })
            .With(Text(key, SmallSize, Muted))
            .Pinned(Anchor.Left, -2);
        var line = Box(Flat, Lilac.Lighter(0.06f), out rule).Sized(InnerWidth, 2);
        // The patch comes after the line so that it covers it. It starts at -2 and pads by 6,
        // which puts the words 4 in from the left.
        return List(2).Named(key).With(new SceneObject("Heading").Sized(0, 22).With(line, patch), list);
    }
}
