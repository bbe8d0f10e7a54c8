/*
 * Builds the interface for challenges in two separate places. List makes the row and the info card
 * for the prestige screen, and hands Tile to ChallengesPanel as the way to make the row's tiles.
 * Manager makes the tag for a running challenge, puts it over the table, and returns the
 * ChallengeManager for the caller to add.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The challenges' tiles and card, and the tag that hangs over the table while one is played.</summary>
public static class ChallengeBuilder
{
    const float TileSize = 190;

    /// <param name="owner">An object that stays active.</param>
    public static SceneObject List(SceneObject owner, float cardHeight, out SceneObject well)
    {
        // The row is returned without tiles, since ChallengesPanel gets it as their parent. The
        // gap of 56 makes room for captions wider than their tiles: tiles repeat every 246,
        // captions are 230 wide, and 16 stays free between them.
        var row = Row(56).Named("Challenges").At(0, 10);
        well = InfoCard(
            cardHeight,
            "challenge_hint",
            out var card,
            Label(BodySize, Green.Lighter(0.3f), out var reward).Wrapped(InfoCardTextWidth),
            HoldButton("challenge_start", out var start, Red).Sized(InfoCardTextWidth, 58)
        );
        var info = new ChallengeInfoPanel
        {
            TitleLabel = card.Title,
            Icon = card.Icon,
            DescriptionLabel = card.Description,
            RewardLabel = reward,
            RewardString = LocalizationManager.GetLocalizedStringReference("challenge_reward"),
            Button = start,
            LockSprite = Ui("Lock"),
            LockTint = Muted,
        };
        // The panel sits on the owner and not on the row, because the row belongs to a page that
        // can be hidden. The start button goes both to this panel and to the info panel.
        owner.Add(
            new ChallengesPanel
            {
                BuildTile = Tile,
                ChallengePanelParent = row,
                InfoPanel = card.Card.Add(info),
                StartChallengeButton = start,
            }
        );
        return row;
    }

    /// <summary>
    /// Needs the scene's TableArea and HiddenWhileScratching to exist, as OverTheTable adds to
    /// both.
    /// </summary>
    public static ChallengeManager Manager(GameSceneParts scene)
    {
        var giveUp = HoldButton("challenge_abandon", out var abandon, Red, 1.5f).Sized(96, 34);
        giveUp.Get<CrovantButton>()!.Label!.FontSize = 16;
        var tag = Box(Rounded, Ink.WithAlpha(0.85f))
            .Named("Active challenge")
            .Sized(280, 42)
            .Pinned(Anchor.Top, -20, -64)
            .With(
                Label(BodySize, Gold, out var name).Boxed(160, 30).Pinned(Anchor.Left, 10),
                giveUp.Pinned(Anchor.Right, -4)
            );
        // The tag itself starts hidden and is switched through ActiveChallengePanel, while its
        // holder is what makes way for a ticket.
        PrestigeBuilder.OverTheTable(scene, tag.Hidden());
        return new()
        {
            ActiveChallengePanel = tag,
            ActiveChallengePanelChallengeLabel = name,
            AbandonChallengeButton = abandon,
        };
    }

    /// <summary>
    /// Each call makes a new tile with its own check mark and caption, and returns the component,
    /// whose object is the tile's root.
    /// </summary>
    static ChallengePanel Tile()
    {
        var check = Box(Pill, Green)
            .Sized(48, 48)
            .CenteredAt(Anchor.TopRight, -10, -10)
            .With(Glyph("Check", 30, Paper));
        // The caption's centre lies 36 below the tile's bottom edge, so it takes up no room in the
        // row itself.
        var caption = Label(HeadingSize, Paper, out var name).Outlined().Boxed(TileSize + 40, 36);
        return SelectableTile(TileSize, out var tile, check, caption.CenteredAt(Anchor.Bottom, 0, -36))
            .Add(
                new ChallengePanel
                {
                    Button = tile.Button,
                    Bg = tile.Background,
                    Icon = tile.Icon,
                    NameLabel = name,
                    Outline = tile.Outline,
                    QuestionMarkIcon = tile.QuestionMark,
                    CheckmarkIcon = check,
                    DefaultColor = PaperInk,
                    LockedColor = Plum,
                    NotCompletedIconTint = Color.White.Mix(Muted, 0.5f),
                }
            );
    }
}
