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
        var isJackpot = type is SymbolType.Jackpot or SymbolType.SuperJackpot;
        var color = player.SymbolMatchColor;
        if (isBad)
        {
            color = player.SymbolBadMatchColor;
            OnBadSymbol();
        }
        else if (isJackpot)
        {
            color = player.SymbolJackpotMatchColor;
            OnJackpot(showPopup: true);
        }
        else if (TicketID == TicketIds.DayJob && type == SymbolType.Small)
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

    void HighlightSetOf(SymbolSlot slot)
    {
        // The cat's tickets are revealed out of sight, with no chimes and no popup.
        if (!Object.Active || slot.Data is not { } symbol)
            return;
        if (symbol.countNeeded <= 1)
            StartRoutine(HighlightSlots([slot]));
        else if (GetSymbolCountDict(includeNonRevealed: false).GetValueOrDefault(symbol) >= symbol.countNeeded)
            StartRoutine(HighlightSlots([.. SymbolSlots.Where(each => each.Data == symbol)]));
    }

    void OnBadSymbol()
    {
        if (TicketID == TicketIds.DayJob)
        {
            Bg.Sprite = StaticData.Instance.GetSprite(TicketIds.DayJob + " Broken");
            AudioManager.Instance.PlaySound(SoundIds.PlateBreaking);
        }
        ProgressionManager.Instance.OnBadSymbolScratched();
    }

    void MarkAllScratched()
    {
        AllScratched = true;
        if (!AutoScratched)
            Player.Instance.CurrentActiveTableItem?.ShowScratched();
    }
}
