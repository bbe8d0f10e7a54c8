using Newtonsoft.Json;

namespace Silverdust.Game;

public sealed partial class TableItem
{
    // What a load brought for the ticket, until the ticket is made.
    readonly List<int> revealedSlots = [];
    bool isChangeResult;

    // The ticket whose symbols and scratches the item carries. A save reads them from it.
    Ticket? drawnTicket;

    public Save GenerateSave()
    {
        var ticket =
            drawnTicket.Exists() && AreOwnSymbols(drawnTicket.DrawnSymbols, drawnTicket.TicketID) ? drawnTicket : null;
        return new()
        {
            id = Data.id,
            cachedSymbols = [.. (ticket?.DrawnSymbols ?? CachedSymbols).Select(symbol => symbol.id)],
            posX = Object.Position.X,
            posY = Object.Position.Y,
            onStickyMat = StickyMat.Current?.ContainsTicket(Object.Position) ?? false,
            autoScratched = AutoScratched,
            doubleReward = ticket?.IsDoubleReward ?? DoublesPrize,
            copies = Copies,
            revealedSlots = [.. ticket?.RevealedSlots ?? revealedSlots],
            isChangeResult = ticket?.IsChangeResult ?? isChangeResult,
        };
    }

    /// <summary>The ticket pays twice, as an ad was watched for its jackpot. Kept with the symbols that won it.</summary>
    public bool DoublesPrize { get; private set; }

    public void LoadSave(Save save)
    {
        AddCopies(save.Editions - 1);
        CachedSymbols.AddRange(save.cachedSymbols.Select(SymbolOf).OfType<SymbolData>());
        // Scratches belong to the symbols they uncovered, and are worth nothing without all of them. A chance of a
        // super jackpot is spent only once the item has become its super edition; a final chance never does, so its
        // chance comes back covered, to bring the super ticket again.
        if (
            CachedSymbols.Count > 0
            && CachedSymbols.Count == SlotCountOf(save.id)
            && AreOwnSymbols(CachedSymbols, save.id)
        )
        {
            revealedSlots.AddRange(
                save.revealedSlots.Where(place => place >= 0 && place < CachedSymbols.Count)
                    .Where(place => !CachedSymbols[place].IsSuperJackpotChanceSymbol)
                    .Distinct()
            );
            (DoublesPrize, isChangeResult) = (save.doubleReward, save.isChangeResult);
        }
        else
            CachedSymbols.Clear();
        if (save.onStickyMat || save.autoScratched)
        {
            StopMoving();
            Object.Position = Player.Instance.Reach.Clamp(save.Pos);
        }
        if (revealedSlots.Count > 0 && revealedSlots.Count == CachedSymbols.Count)
            ShowScratched();
        // No gadget scratches a super edition: one that older saves marked so is what the cat set aside, still fresh.
        if (!save.autoScratched || Ticket.IsSuperJackpotTicket(Id))
            return;
        AutoScratched = true;
        ShowScratched();
        ScratchManager.Current?.ScratchedTickets.Add(this);
        // Back on the bot's pile, or the cat would never clear it.
        ScratchBot.Current?.ScratchedTickets.Add(this);
    }

    /// <summary>Gives a new ticket the symbols and scratches that were saved for it, or else remembers the ones it drew.</summary>
    public void ShareSymbolsWith(Ticket ticket)
    {
        if (CachedSymbols.Count == ticket.SymbolSlots.Count && AreOwnSymbols(CachedSymbols, ticket.TicketID))
        {
            ticket.Restore(CachedSymbols, revealedSlots, DoublesPrize, isChangeResult);
            drawnTicket = ticket;
        }
        else
            RememberSymbolsOf(ticket);
    }

    public void RememberSymbolsOf(Ticket ticket)
    {
        var drawn = ticket.SymbolSlots.Select(slot => slot.Data).ToList();
        CachedSymbols.Clear();
        if (AreOwnSymbols(drawn, ticket.TicketID))
            CachedSymbols.AddRange(drawn.OfType<SymbolData>());
        DoublesPrize = ticket.IsDoubleReward;
        drawnTicket = ticket;
        if (ScratchedSpriteRenderer.Object.Active)
            LayScratchedPicture();
    }

    /// <summary>Forgets the ticket that the item opened into, so that it opens into a new one, as yet unscratched.</summary>
    void ForgetTicket()
    {
        // Fresh, it is no finished ticket for the gadgets to clear either.
        IsScratched = AutoScratched = ScratchedSpriteRenderer.Object.Active = false;
        ScratchBot.Current?.ScratchedTickets.Remove(this);
        ScratchManager.Current?.ScratchedTickets.Remove(this);
        CachedSymbols.Clear();
        revealedSlots.Clear();
        (DoublesPrize, isChangeResult, drawnTicket) = (false, false, null);
    }

    // The chance of a super jackpot is in no table; a ticket that has a super edition may hold it.
    static bool AreOwnSymbols(IEnumerable<SymbolData?> symbols, string ticketID) =>
        symbols.All(symbol =>
            symbol is not null
            && (
                StaticData.Instance.TicketData.GetValueOrDefault(ticketID)?.symbols?.Contains(symbol) == true
                || symbol.IsSuperJackpotChanceSymbol && HasSuperEdition(ticketID)
            )
        );

    SymbolData? SymbolOf(string id) =>
        id == SymbolIds.GenericSuperJackpotChance && HasSuperEdition(Id)
            ? SymbolData.SuperJackpotChanceOf(Id)
            : StaticData.Instance.GetSingleSymbol(id);

    static bool HasSuperEdition(string id) => StaticData.Instance.TicketData.ContainsKey(TicketIds.SuperPrefix + id);

    static int SlotCountOf(string id) =>
        StaticData.Instance.GetTicketTemplate(TicketTemplate.NameFor(id))?.Slots.Count ?? 0;

    /// <summary>A table item as the save holds it.</summary>
    public sealed class Save
    {
        public string id = "";

        /// <summary>Symbol ids in slot order.</summary>
        public List<string> cachedSymbols = [];
        public float posX;
        public float posY;
        public bool onStickyMat;
        public bool autoScratched;

        /// <summary>Its prize was doubled by an ad.</summary>
        public bool doubleReward;

        /// <summary>How many super editions wait in this pile; written only for a pile.</summary>
        public int copies = 1;

        public bool ShouldSerializecopies() => copies > 1;

        /// <summary>The editions that the entry stands for: at least itself, however few the file says.</summary>
        [JsonIgnore]
        public int Editions => Math.Max(1, copies);

        /// <summary>The top ticket of the entry has been drawn, and perhaps scratched in part.</summary>
        [JsonIgnore]
        public bool IsBegun => cachedSymbols.Count > 0;

        /// <summary>The places of the slots that had been revealed, counted from 0 in slot order.</summary>
        public List<int> revealedSlots = [];

        /// <summary>An ad put the winning symbol under its last slot.</summary>
        public bool isChangeResult;

        [JsonIgnore]
        public bool ComeInFromTop => false;

        [JsonIgnore]
        public Vector2 Pos => new(posX, posY);

        public Sprite? GetSprite() => ItemSpawner.SpriteFor(id);
    }
}
