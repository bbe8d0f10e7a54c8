namespace Silverdust.Game;

public sealed partial class Ticket
{
    const int SuperSymbolsOneShort = 2;

    /// <summary>Reveals every slot.</summary>
    public void Scratch()
    {
        foreach (var slot in SymbolSlots)
            slot.Reveal();
        if (!IsFinalChance)
            ShowCashOutButton(true);
    }

    public void OnSlotScratched(SymbolSlot slot)
    {
        HighlightSetOf(slot);
        var isComplete = SymbolSlots.All(each => each.IsScratched);
        if (isComplete)
            MarkAllScratched();
        else if (FindChangeResultSlot() is { } last)
            AdsPanelManager.Current?.ShowChangeResultPanel(last);
        var canPaySoul = isComplete && IsDeadly && JudgeFinalChance();

        var value = GetShownValue();
        WriteCashOutValue(value);
        ShowCashOutButton(IsFinalChance ? canPaySoul : value != 0 || isComplete);
        GlobalEvents.Instance.OnSymbolSlotRevealed?.Invoke(slot, this);
    }

    /// <summary>The places of the revealed slots, in slot order.</summary>
    public IEnumerable<int> RevealedSlots =>
        SymbolSlots.Index().Where(each => each.Item.IsScratched).Select(each => each.Index);

    /// <summary>
    /// Puts a ticket back as the game was closed on it: its symbols, the slots that had been revealed and the ad rewards
    /// that it had won. What their reveal set off back then is not set off again; the ticket only looks and pays as it did.
    /// </summary>
    public void Restore(
        IReadOnlyList<SymbolData> symbols,
        IEnumerable<int> revealed,
        bool isDoubleReward,
        bool isChangeResult
    )
    {
        GenerateCustom(symbols);
        (IsDoubleReward, IsChangeResult) = (isDoubleReward, isChangeResult);
        foreach (var place in revealed)
            SymbolSlots.ElementAtOrDefault(place)?.ShowRevealed();
        var shown = SymbolSlots.Where(slot => slot.IsScratched).ToList();
        if (shown.Count == 0)
            return;

        AllScratched = shown.Count == SymbolSlots.Count;
        IsJackpot = shown.Exists(slot => IsJackpotType(slot.Data.type) && SetOf(slot).Count > 0);
        foreach (var slot in shown)
            if (HighlightColorOf(slot.Data.type) is { } color)
                foreach (var lit in SetOf(slot))
                    lit.Highlight(color);
        if (TicketID == TicketIds.DayJob && shown.Exists(slot => slot.Data.type == SymbolType.Bad))
            ShowBrokenPlate();

        var value = GetShownValue();
        WriteCashOutValue(value);
        ShowCashOutButton(IsFinalChance ? AllScratched && IsDeadly && CanPayASoul : value != 0 || AllScratched);
    }

    public void OnScratchPercentageChanged(SymbolSlot slot)
    {
        if (PerkManager.Instance.IsActive(PerkType.IgnoranceIsBliss))
            GetMult(updateMultLabel: true);
        GlobalEvents.Instance.OnScratchedSlot?.Invoke(slot);
    }

    /// <summary>The last covered slot of a hand-scratched super ticket that is one symbol short of its jackpot.</summary>
    public SymbolSlot? FindChangeResultSlot()
    {
        if (!IsSuperJackpot || TicketID == TicketIds.SuperFinalChanceWin || AutoScratched)
            return null;
        var found = SymbolSlots.Count(slot => slot is { IsScratched: true, Data.type: SymbolType.SuperJackpot });
        return found == SuperSymbolsOneShort ? SymbolSlots.LastOrDefault(slot => !slot.IsScratched) : null;
    }

    /// <summary>Lights the slots up one after another. The first one's symbol decides how.</summary>
    public IEnumerator HighlightSlots(IReadOnlyList<SymbolSlot> slots)
    {
        var player = Player.Instance;
        var type = slots[0].Data!.type;
        var isBad = type == SymbolType.Bad;
        var isJackpot = IsJackpotType(type);
        if (isBad)
            OnBadSymbol();
        else if (isJackpot)
            OnJackpot(showPopup: true);
        if (HighlightColorOf(type) is not { } color)
            yield break;

        foreach (var slot in slots)
        {
            slot.Highlight(color);
            if (isBad)
                AudioManager.Instance.PlayLoseSound();
            else
                AudioManager.Instance.PlayRewardSound(isJackpot);
            yield return Wait.Seconds(isBad ? player.BadSymbolHighlightDelay : player.SymbolHighlightDelay);
        }
    }

    /// <summary>Books the jackpot, once a ticket.</summary>
    public void OnJackpot(bool showPopup)
    {
        if (IsJackpot)
            return;
        IsJackpot = true;

        var run = SaveData.Current.layerOne;
        var isFirst = !run.jackpotsGotten.Contains(TicketID);
        if (isFirst)
            run.jackpotsGotten.Add(TicketID);
        var hasSuperEdition = !IsSuperJackpot && !IsFinalChance;
        if (
            hasSuperEdition
            && !run.superJackpotTickets.Contains(TicketID)
            && !run.superJackpotsGotten.Contains(TicketID)
        )
            run.superJackpotTickets.Add(TicketID);

        GlobalEvents.Instance.OnJackpot?.Invoke(this);
        if (showPopup && isFirst && !IsSuperJackpot && TicketID != TicketIds.FinalChanceWin)
            Player.Instance.ShowJackpotPopup(this);
        TicketShop.Instance.ShopPanelDict.GetValueOrDefault(TicketID)?.UpdateJackpotIcon();
        PrestigeManager.Current?.UpdatePrestigeButtonLabel();
    }

    static bool IsJackpotType(SymbolType type) => type is SymbolType.Jackpot or SymbolType.SuperJackpot;

    void HighlightSetOf(SymbolSlot slot)
    {
        // The cat's tickets are revealed out of sight, with no chimes and no popup.
        if (Object.Active && SetOf(slot) is [_, ..] set)
            StartRoutine(HighlightSlots(set));
    }

    /// <summary>The slots that light up when this one has been revealed: its whole set once it is complete.</summary>
    List<SymbolSlot> SetOf(SymbolSlot slot) =>
        slot.Data switch
        {
            null => [],
            { countNeeded: <= 1 } => [slot],
            var symbol
                when GetSymbolCountDict(includeNonRevealed: false).GetValueOrDefault(symbol) >= symbol.countNeeded =>
            [
                .. SymbolSlots.Where(each => each.Data == symbol),
            ],
            _ => [],
        };

    /// <summary>None for the plate's clean side, which is nothing to speak of.</summary>
    Color? HighlightColorOf(SymbolType type)
    {
        var player = Player.Instance;
        return type switch
        {
            SymbolType.Bad => player.SymbolBadMatchColor,
            _ when IsJackpotType(type) => player.SymbolJackpotMatchColor,
            SymbolType.Small when TicketID == TicketIds.DayJob => null,
            _ => player.SymbolMatchColor,
        };
    }

    void OnBadSymbol()
    {
        if (TicketID == TicketIds.DayJob)
        {
            ShowBrokenPlate();
            AudioManager.Instance.PlaySound(SoundIds.PlateBreaking);
        }
        ProgressionManager.Instance.OnBadSymbolScratched();
    }

    void ShowBrokenPlate() => Bg.Sprite = StaticData.Instance.GetSprite(TicketIds.DayJob + " Broken");

    void MarkAllScratched()
    {
        AllScratched = true;
        if (!AutoScratched)
            Player.Instance.CurrentActiveTableItem?.ShowScratched();
    }
}
