namespace Silverdust.Game;

// What happens when the paw comes down.
public sealed partial class Mundo
{
    const float ResultSpacing = 0.01f;

    /// <summary>Puts an empty floating text at a place in the world.</summary>
    public required Func<Vector2, PopupText> PopupTextTemplate { get; init; }
    public required SceneObject PopupTextPos { get; init; }
    public Color PopupTextJackpotColor { get; init; }
    public Color PopupTextWinColor { get; init; }
    public Color PopupTextDudColor { get; init; }
    public Color PopupTextLossColor { get; init; }
    public float FlyToStickyMatDuration { get; init; } = 0.5f;
    public Easing FlyToStickyMatEase { get; init; } = Easing.Linear;
    public float FlyToStickyRandomOffsetRadius { get; init; } = 0.1f;
    public float FlyToTrashCanDuration { get; init; } = 0.25f;

    /// <summary>With the item that is about to leave the table, and what it paid.</summary>
    public Action<TableItem, double>? OnClaimed { get; set; }

    public void OnMundoArmDown()
    {
        if (!CanClaim || PrestigeManager.Current is { IsDying: true })
            return;
        if (ScratchBot.Current?.ScratchedTickets is not [.., { IsAlive: true } item] finished)
            return;
        var player = Player.Instance;
        if (player.GetTicketInstance(item, false) is not { } ticket)
        {
            finished.Remove(item);
            return;
        }
        if (item == player.CurrentActiveTableItem || !item.IsScratched)
            return;

        if (ticket.IsFinalChance)
            Die(loadingIn: false);
        else if (ticket.SymbolSlots.Any(slot => slot.Data is { IsSuperJackpotChanceSymbol: true }))
            SetAsideAsSuperTicket(item, ticket);
        else
            Claim(item, ticket);
    }

    public void SpawnPopupText(string text, Color color, bool bounce) =>
        PopupTextTemplate(PopupTextPos.Position).Init(text, color, bounce);

    void SetAsideAsSuperTicket(TableItem item, Ticket ticket)
    {
        var player = Player.Instance;
        ScratchBot.Instance.ScratchedTickets.Remove(item);
        // One pile a ticket, however long the table runs by itself.
        if (ItemSpawner.Instance.AddToPile(item.SuperEditionId, item.Copies, besides: item))
        {
            player.DiscardTicket(ticket, wasTrashed: false, isUserAction: false);
            player.RemoveTableItem(item);
            return;
        }
        // The item must open as the super edition, not as the ticket that the cat has just peeked at.
        if (item.TryBecomeSuperEdition())
            player.DiscardTicket(ticket, wasTrashed: false, isUserAction: false);
        if (StickyMat.Current is { Object.Active: true } mat)
        {
            item.Object.KillTweens();
            var place = mat.Object.Position + Rng.InsideUnitCircle * FlyToStickyRandomOffsetRadius;
            item.Object.MoveTo(place, FlyToStickyMatDuration).Ease(FlyToStickyMatEase);
        }
    }

    void Claim(TableItem item, Ticket ticket)
    {
        if (!ticket.IsSuperJackpot)
        {
            ticket.AutoScratched = true;
            ticket.Scratch();
        }
        ticket.IsBeingClaimed = true;
        var (value, hasJackpot) = (ticket.Worth(), ticket.HasJackpot());
        if (
            value < 0
            && PerkManager.Instance.IsActive(PerkType.PickyEater)
            && TrashCan.Current is { IsAtHand: true } can
        )
        {
            ThrowAway(item, ticket, can);
            return;
        }

        var player = Player.Instance;
        var moneyBefore = player.Wallet.Money;
        player.CashOutTicket(ticket, autoClaimed: true, isUserAction: false, showJackpotPopup: false);
        OnClaimed?.Invoke(item, value);
        player.RemoveTableItem(item);
        ShowResult(value, hasJackpot);
        // Also after a dud: only now that the item is gone can the table be seen to be empty.
        player.CheckDefeat();
        if (moneyBefore > 0 && player.Wallet.Money == 0)
            AchievementManager.Current?.TriggerAchievement(AchievementIds.BadKitty);
    }

    void ThrowAway(TableItem item, Ticket ticket, TrashCan can)
    {
        // In flight the item is nobody's, or it would be drawn again and could still pay.
        ScratchBot.Instance.ScratchedTickets.Remove(item);
        item.ScratchCol.Enabled = false;
        item.Object.KillTweens();
        item.Object.MoveTo(can.CenterPos, FlyToTrashCanDuration).Ease(FlyToStickyMatEase);
        can.TrashMundoTicket(item, 2 * FlyToTrashCanDuration, FlyToTrashCanDuration);
        Player.Instance.DiscardTicket(ticket, wasTrashed: true, isUserAction: false);
    }

    void ShowResult(double value, bool hasJackpot)
    {
        var amount = value.ToFormattedString(spacingMult: ResultSpacing);
        var (text, color) = value switch
        {
            0 => (" 0", PopupTextDudColor),
            > 0 => ("+" + amount, PopupTextWinColor),
            _ => (amount, PopupTextLossColor),
        };
        SpawnPopupText(text, hasJackpot ? PopupTextJackpotColor : color, hasJackpot);
    }
}
