using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>Builds an open ticket: the card in the middle of the screen, its odds at the right, its button beneath.</summary>
public static class TicketBuilder
{
    const float SideGap = 28;

    // Keeps the longest list of odds between the goal bar and the trash button.
    const float SideLift = 28;
    const float ButtonGap = 46;
    const float ButtonTextSize = 26;
    const float WarningGap = 30;

    // Centres a super ticket together with its button, for the camera to close in on both.
    const float SuperLift = 38;

    /// <summary>The ticket's tree is not yet in the scene, and its slots have no symbols.</summary>
    public static Ticket Build(TicketTemplate template)
    {
        var half = template.Size / 2;
        var isFinalChance = Ticket.IsFinalChanceTicket(template.Name);
        Label? winChanceLabel = null;
        var winChance = isFinalChance ? WinChance(out winChanceLabel) : null;

        var overlay = TicketFace.Overlay(template)?.Named("Overlay");
        var card = WorldCanvas("Card")
            .With(
                TicketFace.Build(template, out var background),
                overlay,
                TicketFace.Multiplier(template, out var multLabel).Hidden()
            );
        var slots = new SceneObject("Slots").With(template.Slots.Select(slot => SlotBuilder.Build(slot)));
        var canvas = WorldCanvas()
            .With(
                Column(14, TicketInfoBuilder.Build(template, out var info), winChance)
                    .Pinned(Anchor.Left, half.X + SideGap, SideLift),
                CashOutButton(isFinalChance, out var cashOut, out var amount).At(0, -half.Y - ButtonGap),
                TooHardWarning().At(0, half.Y + WarningGap).Hidden().As(out var tooHard)
            );

        // The entrance plays on a child, since the root's scale belongs to behaviour.
        var isSuper = template.Name is TicketTemplate.SuperJackpotChance or TicketTemplate.SuperFinalChance;
        var lift = Units(0, isSuper ? SuperLift : 0);
        var root = new SceneObject(template.Name)
            .Ordered(Layers.Ticket)
            .With(new SceneObject("Body").At(lift).With(card, slots, canvas).With(new Entrance()));
        var bounds = root.AddChild(new SceneObject("Bounds").At(lift))
            .Add(new BoxCollider { Size = Units(template.Size.X, template.Size.Y) });
        var ticket = root.Add(
            new Ticket
            {
                CashOutButton = cashOut.Button,
                CashOutButtonLabel = amount,
                DressCashOutText = isFinalChance ? static text => text : WithCurrency,
                OnCashOutValueWritten = value =>
                    cashOut.Image.Color =
                        value < 0 ? Red
                        : value > 0 ? Green
                        : PaperInk,
                MultLabel = multLabel,
                SymbolsParent = slots,
                Bg = background,
                BoundsCol = bounds,
                InfoPanel = info,
                ScratchStrengthTooLowLabel = tooHard,
                Canvas = canvas,
                FinalChanceWinChancePanel = winChance,
                FinalChanceWinChanceLabel = winChanceLabel,
                FinalChanceWinChanceString = LocalizationManager.GetLocalizedStringReference("ticket_winChance"),
            }
        );
        if (template.Name == TicketTemplate.SuperFinalChance)
            EyeBuilder.AddTo(ticket, template, overlay!);
        return ticket;
    }

    /// <summary>Puts the currency sign between an amount's minus and its digits. Other texts stay as they are.</summary>
    internal static string WithCurrency(string text)
    {
        if (!text.HasPrefix(TicketText.Gap))
            return text;
        var amount = text[TicketText.Gap.Length..];
        return amount.StartsWith('-') ? "-$" + amount[1..] : "$" + amount;
    }

    static SceneObject CashOutButton(bool costsSoul, out CrovantButton look, out Label amount)
    {
        var rim = Ink.Lighter(0.12f);
        var words = Row(
            8,
            Text(costsSoul ? "ticket_paySoul" : "ticket_cashOut", ButtonTextSize, Paper).Outlined(rim).Named("Claim"),
            Label(ButtonTextSize, Paper, out amount).Outlined(rim).Named("Amount"),
            costsSoul ? Picture(Ui("Soul"), 34) : null
        );
        // Bold digits run together inside a rim.
        foreach (var label in words.GetAll<Label>())
            (label.Weight, label.OutlineWidth) = (FontWeight.SemiBold, 2.5f);
        return Pressable(Green, out look, words).Named("Cash Out").Sized(310, 62).With(new Entrance());
    }

    static SceneObject TooHardWarning() =>
        Notice(Red, Text("ticket_tooHard", BodySize, Paper).Outlined(Red.Darker(0.35f))).With(new Entrance());

    static SceneObject WinChance(out Label label) =>
        Solid(Card, Plum)
            .Named("Win Chance")
            .Sized(TicketInfoBuilder.Width, 68)
            .With(Label(22, Gold, out label).Boxed(0, 0).Stretched(14, 0, 14, 6))
            .Hidden();

    internal static SceneObject Notice(Color color, SceneObject text, float padding = 8) =>
        Box(Pill, color).With(new StackLayout { Padding = new(padding + 10, padding), FitBreadth = true }).With(text);
}
