using Newtonsoft.Json;

namespace Silverdust.Game;

public sealed partial class TableItem
{
    // Scratches are not saved, so such a ticket would come back covered with its mines known. It is drawn anew instead.
    bool WouldGiveAwayMines => !AutoScratched && CachedSymbols.Exists(symbol => symbol.value < 0);

    public Save GenerateSave() =>
        new()
        {
            id = Data.id,
            cachedSymbols = WouldGiveAwayMines ? [] : [.. CachedSymbols.Select(symbol => symbol.id)],
            posX = Object.Position.X,
            posY = Object.Position.Y,
            onStickyMat = StickyMat.Current?.ContainsTicket(Object.Position) ?? false,
            autoScratched = AutoScratched,
            doubleReward = DoublesPrize && CachedSymbols.Count > 0 && !WouldGiveAwayMines,
            copies = Copies,
        };

    /// <summary>The ticket pays twice, as an ad was watched for its jackpot. Kept with the symbols that won it.</summary>
    public bool DoublesPrize { get; private set; }

    public void LoadSave(Save save)
    {
        DoublesPrize = save.doubleReward;
        AddCopies(save.copies - 1);
        CachedSymbols.AddRange(save.cachedSymbols.Select(StaticData.Instance.GetSingleSymbol).OfType<SymbolData>());
        if (save.onStickyMat || save.autoScratched)
        {
            StopMoving();
            Object.Position = Player.Instance.Reach.Clamp(save.Pos);
        }
        if (!save.autoScratched)
            return;
        AutoScratched = true;
        ShowScratched();
        ScratchManager.Current?.ScratchedTickets.Add(this);
        // Back on the bot's pile, or the cat would never clear it. A super ticket waits for the player.
        if (!Ticket.IsSuperJackpotTicket(Id))
            ScratchBot.Current?.ScratchedTickets.Add(this);
    }

    /// <summary>Gives a new ticket the symbols that were saved for it, or else remembers the ones it drew.</summary>
    public void ShareSymbolsWith(Ticket ticket)
    {
        if (CachedSymbols.Count == ticket.SymbolSlots.Count && AreOwnSymbols(CachedSymbols, ticket))
        {
            ticket.GenerateCustom(CachedSymbols);
            if (DoublesPrize)
                ticket.SetDoubleRewardState();
        }
        else
            RememberSymbolsOf(ticket);
    }

    public void RememberSymbolsOf(Ticket ticket)
    {
        var drawn = ticket.SymbolSlots.Select(slot => slot.Data).ToList();
        CachedSymbols.Clear();
        if (AreOwnSymbols(drawn, ticket))
            CachedSymbols.AddRange(drawn.OfType<SymbolData>());
        DoublesPrize = ticket.IsDoubleReward;
        if (ScratchedSpriteRenderer.Object.Active)
            LayScratchedPicture();
    }

    // The super-jackpot chance is in no table, so a load could not find it again.
    static bool AreOwnSymbols(IEnumerable<SymbolData?> symbols, Ticket ticket) =>
        symbols.All(symbol => symbol is not null && ticket.Data.symbols?.Contains(symbol) == true);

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
        public bool doubleReward;

        /// <summary>How many super editions wait in this pile; written only for a pile.</summary>
        public int copies = 1;

        public bool ShouldSerializecopies() => copies > 1;

        [JsonIgnore]
        public bool ComeInFromTop => false;

        [JsonIgnore]
        public Vector2 Pos => new(posX, posY);

        public Sprite? GetSprite() => ItemSpawner.SpriteFor(id);
    }
}
