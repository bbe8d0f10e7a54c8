/*
 * Lays out a ticket's title, description, hardness and odds in one column and hands their labels
 * to a TicketInfoPanel. Build settles how many rows of odds there are and how high they stand, and
 * OddsRow makes each with a TicketRewardInfoGroup of its own. The rows start without pictures or
 * words. ShowAsMoney, passed as OnFilled, reworks the value's text in place, so it needs that text
 * to be written first.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>Builds the paper card of odds that stands beside an open ticket.</summary>
public static class TicketInfoBuilder
{
    public const float Width = 290;

    /// <summary>
    /// The card's padding of 12 on both sides leaves 290 - 24 = 266.
    /// </summary>
    const float RowWidth = Width - 24;
    const float TextWidth = Width - 40;

    static readonly Color Sand = Color.Hex("#e3d0a4");
    static readonly Color Loss = Red.Darker(0.15f);

    public static SceneObject Build(TicketTemplate template, out TicketInfoPanel panel)
    {
        // A multiplier slot brings symbols of its own, so those tickets get more and lower rows.
        var (count, height) = template.Slots.Any(slot => slot.Type == SymbolSlotType.OnlyMult) ? (10, 30) : (7, 44);
        // Odds would tell the winning final chance from the others.
        if (Ticket.IsFinalChanceTicket(template.Name))
            count = 0;
        // Ten rows of 30 with nine gaps of 4 come to 336, and seven of 44 with six gaps to 332, so
        // both lists need about the same room. With a count of zero the column is empty but still
        // serves as RewardGroupRoot.
        var rows = Column(4, Enumerable.Range(0, count).Select(_ => OddsRow(height, template.ShowsCountNeeded)));
        var hardness = TicketBuilder.Notice(PaperShade, Label(15, Ink, out var hardnessLabel), padding: 4);
        return Solid(Card, Paper)
            .Named("Info")
            .Sized(Width, template.Size.Y)
            .With(
                new StackLayout
                {
                    Axis = Axis.Vertical,
                    Gap = 5,
                    Padding = new(12, 16),
                }
            )
            .With(
                Label(26, Ink, out var title).Boxed(TextWidth, 32, TextAlign.Left),
                Label(15, PaperInk, out var description).Wrapped(TextWidth, TextAlign.Left),
                new SceneObject("Hardness").Sized(TextWidth, 32).With(hardness.Pinned(Anchor.Left)),
                rows
            )
            .With(
                new TicketInfoPanel
                {
                    TitleLabel = title,
                    DescriptionLabel = description,
                    HardnessLabel = hardnessLabel,
                    HardnessString = LocalizationManager.GetLocalizedStringReference("ticket_hardness"),
                    RewardGroupRoot = rows,
                    TicketsToShowCount = template.ShowsCountNeeded ? [template.Name] : [],
                },
                out panel
            );
    }

    static SceneObject OddsRow(float height, bool showsCount)
    {
        const float oddsRight = 154;
        // The count starts at 48, so a row that shows it moves the odds from 56 to 78 and its bar
        // shrinks from 98 to 76. Both end at 154, short of the value's box, which starts at 266 -
        // 10 - 96 = 160.
        var oddsLeft = showsCount ? 78 : 56;
        var groove = Bar(Green, out var bar).Sized(oddsRight - oddsLeft, height / 6);
        groove.Get<Image>()!.Color = Sand;
        return Box(Rounded, PaperShade)
            .Named("Odds")
            .Sized(RowWidth, height)
            .With(
                Picture(null, MathF.Min(height - 4, 36), out var icon).CenteredAt(Anchor.Left, 26),
                Label(15, PaperInk, out var count).Pinned(Anchor.Left, 48),
                Label(height > 40 ? 16 : SmallSize, Ink, out var chance).Pinned(Anchor.Left, oddsLeft, height / 7),
                groove.Pinned(Anchor.Left, oddsLeft, -height / 4),
                Label(20, Ink, out var value).Boxed(96, height, TextAlign.Right).Pinned(Anchor.Right, -10),
                Box(Rounded, Paper.WithAlpha(0.6f), out var overlay).Stretched().Hidden()
            )
            .With(
                new TicketRewardInfoGroup
                {
                    Icon = icon,
                    ChanceLabel = chance,
                    ValueLabel = value,
                    CountNeededLabel = count,
                    DisabledOverlay = overlay,
                    ChanceSlider = bar,
                    OnFilled = ShowAsMoney,
                }
            );

        void ShowAsMoney()
        {
            // The sign goes in before the colour is chosen, since WithCurrency also takes off the
            // leading gap: a gap and "-5" become "-$5", which then starts with the minus that is
            // tested below.
            value.Text = TicketBuilder.WithCurrency(value.Text);
            (value.Color, bar.Color) = value.Text.StartsWith('-') ? (Loss, Red) : (Ink, Green);
        }
    }
}
