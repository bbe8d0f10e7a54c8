/*
 * Builds the badge album: a grid of badges on the left page, and on the right a hint that gives
 * way to the details of a badge. BadgeCollection receives the grid, the info page and the Badge
 * method with which it makes tiles. Medal draws the mount, rosette and icon for both the small
 * tiles and the large page, so the two stay alike.
 */
using static Silverdust.Game.Scenes.Theme;
using static Silverdust.Game.Scenes.TokenScreenBuilder;

namespace Silverdust.Game.Scenes;

/// <summary>The badge collection: an open album, with the badges on its left page and the chosen one on its right.</summary>
public static class AlbumBuilder
{
    const float PageX = 282;
    const float TextWidth = 420;
    const float BadgeSize = 76;

    static readonly Color RedInk = Red.Darker(0.2f);

    public static void Build(GameSceneParts scene)
    {
        // Six columns of 76 with gaps of 6 make a grid 486 wide, centred a little to the right of
        // the left page's middle.
        var badges = Grid(6, new(BadgeSize), 6).At(-PageX + 6, 10);
        var shower = TokenShower();
        // Page and hint share the right half. The info page starts hidden, is 440 high and centred
        // at -30, so its top edge lies at 190, just below the rule at 200. The shower sits at
        // -200, close to the claim button, which ends up at -30 - 184 = -214.
        var album = Scenery("Album")
            .At(0, 36)
            .With(
                badges,
                Text("Badge Collection_name", TitleSize, PaperInk).Pinned(Anchor.Left, 650, 238),
                Purse(out var tokens).At(450, 238),
                Box(Flat, PaperInk.WithAlpha(0.3f)).Sized(446, 2).At(PageX + 11, 200),
                Column(
                        18,
                        Picture(Assets.Sprite("tickets/sprites", "Badge Collection_Small"), 130),
                        Text("album_hint", 21, PaperInk).Wrapped(340)
                    )
                    .At(PageX + 11, -10),
                Page(out var info).At(PageX + 11, -30),
                shower.Object.At(PageX + 11, -200),
                Button("common_back", out var back).At(0, -350)
            );
        var panel = Overlay(scene, album, Anchor.Bottom);
        // BadgeTemplate is the method, so each call builds a separate tile. OnPaid plays the token
        // shower, which does nothing by itself until then.
        panel.Object.Add(
            new BadgeCollection
            {
                Panel = panel,
                BadgeTemplate = Badge,
                BadgePanelParent = badges,
                InfoPanel = info,
                Tokens = tokens,
                BackButton = back,
                OnPaid = shower.Play,
            }
        );
    }

    /// <summary>An empty mount, which a rosette covers once the badge is earned.</summary>
    static SceneObject Medal(float size, out SceneObject rosette, out Image icon) =>
        Picture(Art("Mount"), size)
            .With(rosette = Picture(Art("Rosette"), size), Picture(null, size * 0.56f, out icon));

    /// <summary>
    /// Makes one tile and hands its changeable parts to a BadgePanel. The outline is 8 wider than
    /// the badge, so 4 show on each side, which still fits the gap of 6 between tiles. It starts
    /// hidden.
    /// </summary>
    static BadgePanel Badge()
    {
        // The white pill is 22 wide with a red one inset by 2.5, which leaves a thin pale rim.
        // Centred at 26, it reaches 26 + 11 = 37, just inside the tile's half width of 38.
        var dot = Box(Pill, Paper)
            .Sized(22, 22)
            .At(26, 26)
            .With(Box(Pill, Red).Stretched(2.5f))
            .With(new Pulse { Amount = 0.12f });
        var root = PressableTile(
            Color.Clear,
            out var look,
            Box(Pill, Color.Hex("#2e9486")).Sized(BadgeSize + 8, BadgeSize + 8).Hidden().As(out var outline),
            Medal(BadgeSize, out var rosette, out var icon),
            dot
        );
        return root.Add(
            new BadgePanel
            {
                Button = look.Button,
                Icon = icon,
                Outline = outline,
                Rosette = rosette,
                NotificationIcon = dot,
            }
        );
    }

    /// <summary>
    /// The claimed stamp and the claim button lie on the same spot, and BadgeInfoPanel is given
    /// both, so it has to show one at a time.
    /// </summary>
    static SceneObject Page(out BadgeInfoPanel info)
    {
        var stamp = Text("album_claimed", 28, RedInk, out var claimed).Boxed(190, 54).At(0, -184).Turned(5);
        var page = Box(Flat, Paper)
            .Sized(TextWidth, 440)
            .Hidden()
            .With(
                Medal(176, out var rosette, out var icon).At(0, 120),
                Label(34, Ink, out var title).Boxed(TextWidth, 48).At(0, 0),
                Label(21, PaperInk, out var description).Boxed(TextWidth, 70, wrap: true).At(0, -60),
                Row(8, Label(22, Ink, out var reward), Picture(Ui("Token"), 28)).At(0, -122),
                stamp.With(Box(Ring, RedInk).Stretched()),
                Button("album_claim", out var claim, Green).At(0, -184)
            );
        // Created only after the page, because the labels, images and button it takes are the out
        // values of the calls above.
        info = new()
        {
            TitleLabel = title,
            Icon = icon,
            Rosette = rosette,
            DescriptionLabel = description,
            RewardLabel = reward,
            ClaimedLabel = claimed,
            Button = claim,
        };
        return page.With(info);
    }

    /// <summary>
    /// A single burst of 10 tokens, thrown fast and pulled back by strong gravity, gone in under a
    /// second.
    /// </summary>
    static ParticleEffect TokenShower() =>
        new SceneObject("Token shower").Add(
            new ParticleEffect
            {
                Sprites = [Ui("Token")],
                Burst = 10,
                Spread = 70,
                Speed = (400, 800),
                Gravity = 1800,
                Spin = 260,
                Size = (24, 38),
                Lifetime = (0.6f, 0.85f),
            }
        );
}
