namespace Silverdust.Game;

// Opening an item into its ticket, and putting the ticket back.
public sealed partial class Player
{
    bool ticketOpenedThisFrame;
    Vector2 mousePressStartPos;

    // The opening, or the last press since that came quickly enough to be a part of it.
    double openingPressAt = double.NegativeInfinity;
    double pressStartedAt;

    /// <summary>Stands in for the trash can while a ticket is open.</summary>
    public SceneObject? TrashCanButton { get; init; }
    public Action<Ticket>? OnTicketOpened { get; set; }
    public Action<Ticket>? OnTicketClosed { get; set; }

    /// <summary>The item whose ticket is open.</summary>
    public TableItem? CurrentActiveTableItem { get; set; }

    /// <summary>Each item keeps its ticket, scratches and all, from its first opening until it leaves the table.</summary>
    public Dictionary<TableItem, Ticket> TicketInstanceDict { get; } = [];

    /// <summary>The release of the press that opened a ticket does not close it again.</summary>
    public bool TicketOpenedThisPress { get; private set; }
    public bool IsTicketOpen => Scratching.CurrentTicket.Exists();

    public void OpenTicket(TableItem item, bool playOpenSound = true)
    {
        Log.Info("Start Open Ticket");
        if (PrestigeManager.Current is { IsDying: true })
        {
            Log.Info("isDying");
            return;
        }
        if (playOpenSound)
            AudioManager.Instance.PlaySound(SoundIds.CardSlide);
        AudioManager.Instance.ResetRewardSound();
        AudioManager.Instance.ResetLoseSound();
        if (ProgressionManager.Instance.IsCustomTableItem(item.Id))
            OpenStoryItem(item);
        else if (GetTicketInstance(item, true) is { } ticket)
            Present(item, ticket);
    }

    public void OpenNextAutoScratchedTicket()
    {
        if (ScratchBot.Current?.ScratchedTickets.FindLast(item => item.Exists()) is { } newest)
            OpenTicket(newest, true);
    }

    /// <summary>The item's ticket, made on first use. Null when its row or template is missing.</summary>
    public Ticket? GetTicketInstance(TableItem item, bool show)
    {
        if (!TicketInstanceDict.TryGetValue(item, out var ticket) || !ticket.Exists())
        {
            if ((ticket = ItemSpawner.Instance.SpawnTicket(item.Id)) is null)
                return null;
            TicketInstanceDict[item] = ticket;
            item.ShareSymbolsWith(ticket);
            ticket.Object.Active = show;
        }
        if (show)
            foreach (var each in TicketInstanceDict.Values)
                each.Object.Active = each == ticket;
        return ticket;
    }

    /// <summary>The item on the table that a ticket stands for: its own, or the one that became the spotlit super ticket.</summary>
    public TableItem? ItemOf(Ticket ticket) =>
        TicketInstanceDict.FirstOrDefault(each => each.Value == ticket).Key
        ?? (
            ticket == Scratching.CurrentTicket && CurrentActiveTableItem is { } item && item.Id == ticket.TicketID
                ? item
                : null
        );

    /// <summary>Lets the item of a ticket remember what the ticket holds now, such as what an ad gave it.</summary>
    public void RememberTicket(Ticket ticket) => ItemOf(ticket)?.RememberSymbolsOf(ticket);

    /// <summary>Puts the open ticket back on the table.</summary>
    public void HideTicket()
    {
        if (ticketOpenedThisFrame || HasEndingStarted || Scratching.CurrentTicket is not { } ticket)
            return;
        ticket.Object.Active = false;
        AudioManager.Instance.PlaySound(SoundIds.CardPlace);
        ReturnToTable();
        OnTicketClosed?.Invoke(ticket);
    }

    void OpenStoryItem(TableItem item)
    {
        ProgressionManager.Instance.OnCustomTableItemOpened(item.Id, true, out var remove);
        if (remove)
            RemoveTableItem(item);
        SetState(PlayerState.HoveringItems);
        Log.Info("IsCustomTableItem");
    }

    void Present(TableItem item, Ticket ticket)
    {
        var isSuper = Ticket.IsSuperJackpotTicket(item.Id);
        CurrentActiveTableItem.OrNull()?.Object.Active = true;
        CurrentActiveTableItem = item;
        item.Object.Active = false;
        Scratching.CurrentTicket = ticket;
        SetState(PlayerState.Scratching);
        Log.Info("Set CurrentTicket Successed");

        ticket.GetMult(true);
        ticket.InfoPanel?.UpdateData(ticket);
        ticket.ScratchStrengthTooLowLabel?.Active = false;
        if (item.AutoScratched)
        {
            if (!isSuper)
            {
                ticket.AutoScratched = true;
                ticket.Scratch();
            }
            PauseCatOnce();
        }
        ClearViewForTicket(true);
        ticketOpenedThisFrame = TicketOpenedThisPress = true;
        openingPressAt = Time.RealNow;
        if (isSuper)
            SuperJackpotManager.Current?.TriggerSuperJackpotFromSuperTicket();
        OnTicketOpened?.Invoke(ticket);
    }

    static void PauseCatOnce()
    {
        var record = SaveData.Current.layerOne.mundoData;
        if (record.hasSeenAutoScratcherTutorial || Mundo.Current is not { Object.Active: true } cat)
            return;
        record.hasSeenAutoScratcherTutorial = true;
        cat.SetPaused(true);
    }

    void UpdateOpenTicket()
    {
        if (Scratching.CurrentTicket is not { } ticket)
        {
            // The ending's last card is scratched without a ticket.
            Scratching.UpdateScratchInput();
            return;
        }
        // A gadget can take the ticket from under the player's hand.
        if (!ticket.IsAlive)
        {
            ReturnToTable();
            return;
        }
        SwapTrashCanForButton(true);
        var isHovering = ticket.BoundsCol.Contains(MouseWorldPos);
        Scratching.UpdateScratchInput();
        Scratching.UpdateShortcuts();
        Scratching.UpdateScratchingSound(isHovering);
        SetCursorOverTicket(isHovering);
        var mayPutBack = Scratching.CurrentTicket == ticket && !ticket.IsSuperJackpot && !ticket.OwesASoul;
        if (mayPutBack && WasClickedBeside(ticket))
            HideTicket();
    }

    bool WasClickedBeside(Ticket ticket)
    {
        if (PlayerInputHelper.WasMousePressedThisFrame)
        {
            mousePressStartPos = MouseWorldPos;
            pressStartedAt = Time.RealNow;
            // The rest of the double or triple click that opened the ticket.
            if (IsDoubleClick(openingPressAt))
            {
                TicketOpenedThisPress = true;
                openingPressAt = pressStartedAt;
            }
        }
        return PlayerInputHelper.WasMouseReleasedThisFrame
            && !TicketOpenedThisPress
            && !WasHeldToScratch()
            && !Input.IsPointerOverUi
            && !Input.WasPressCaughtByUi
            && !ticket.BoundsCol.Contains(MouseWorldPos)
            && !ticket.BoundsCol.Contains(mousePressStartPos);
    }

    // In the hold mode a press beside the ticket sweeps the nearest slot, and is no click once it has scratched.
    bool WasHeldToScratch() =>
        WristProtectionManager.CurrentMode == WristProtectionMode.ClickAndHold
        && Scratching.HasScratchedThisPress
        && !IsDoubleClick(pressStartedAt);

    void ReturnToTable()
    {
        CurrentActiveTableItem.OrNull()?.Object.Active = true;
        CurrentActiveTableItem = null;
        Scratching.CurrentTicket = null;
        Scratching.SetScratchVolume(0, false);
        SetState(PlayerState.HoveringItems);
        ClearViewForTicket(false);
    }

    void ClearViewForTicket(bool isOpen)
    {
        foreach (var each in HideObjs)
            each.Active = !isOpen;
        SwapTrashCanForButton(isOpen);
    }

    void SwapTrashCanForButton(bool isTicketOpen)
    {
        if (TrashCan.Current is not { IsBought: true } can)
            return;
        can.Object.Active = !isTicketOpen;
        TrashCanButton?.Active = isTicketOpen && can.TakesTickets;
    }
}
