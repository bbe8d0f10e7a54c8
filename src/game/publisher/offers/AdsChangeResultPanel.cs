namespace Silverdust.Game;

/// <summary>Offers to put the missing symbol under the last slot of a super ticket, even once it has been scratched.</summary>
public sealed class AdsChangeResultPanel() : OfferPanel(scaleDuration: 0.3f)
{
    SymbolSlot? targetSlot;

    bool HasAnythingToChange =>
        targetSlot is { IsAlive: true } and not { IsScratched: true, Data.type: SymbolType.SuperJackpot };

    public static SymbolData? PickWinningSymbolData(Ticket ticket) =>
        ticket.Data?.symbols?.Find(symbol => symbol.type == SymbolType.SuperJackpot);

    public void Show(SymbolSlot slot)
    {
        targetSlot = slot;
        SetShown(true);
    }

    public void Close()
    {
        targetSlot = null;
        SetShown(false);
    }

    // The slot owns the reward, so that it cannot pass to a later ticket.
    public void OnChangeResultClick() => targetSlot?.ShowAd(AdOffers.ChangeResult, ChangeResult);

    public void ChangeResult()
    {
        if (targetSlot is { IsAlive: true, Ticket: { } ticket })
        {
            if (PickWinningSymbolData(ticket) is { } winner)
            {
                targetSlot.UpdateData(winner, ticket);
                ticket.IsChangeResult = true;
                Player.Instance.RememberTicket(ticket);
            }
            else
                Log.Info("AdsChangeResultPanel: could not resolve a winning symbol for ticket " + ticket.TicketID);
        }
        Close();
    }

    protected override void OnUpdate()
    {
        if (IsShown && !HasAnythingToChange)
            Close();
    }
}
