namespace Silverdust.Game;

// The ways a ticket or an item leaves the table.
public sealed partial class Player
{
    // A call that is already waiting is not queued again, so one call has to bring all of them back.
    readonly Queue<string> trashedStoryItems = [];

    public void CashOutTicket(Ticket ticket, bool autoClaimed, bool isUserAction, bool showJackpotPopup)
    {
        var paid = ticket.GetValue(out var hasJackpot, includeNonRevealed: false, updateMultLabel: true);
        if (hasJackpot)
            ticket.OnJackpot(showJackpotPopup);
        if (ticket.Data.id == TicketIds.Loan)
            Log.Info(FormattableString.Invariant($"money:{Wallet.Money} Value:{Ticket.LoanTopUp - Wallet.Money}"));
        if (ticket.IsSuperJackpot && !Ticket.IsFinalChanceTicket(ticket.Data.id))
            RateUsPanelUI.Current?.CheckOpenRateUs();
        Wallet.AddMoney(paid, ticket.Data.id);
        // Beside a deep enough debt, the few coins on top are lost in the rounding.
        if (ticket.Data.id == TicketIds.Loan && paid > 0)
            Wallet.SetMoney(Ticket.LoanTopUp);
        if (!autoClaimed)
            AudioManager.Instance.PlaySound(SoundIds.CashOut);
        // A gadget's ticket counts as a thrown-away one, so that the recycling perks reward the table that runs itself.
        TicketProgressionManager.Instance.AddXPToTicket(
            ticket.Data,
            wasTrashed: ticket.AutoScratched,
            autoScratched: false,
            instantLevelUp: false
        );
        GlobalEvents.Instance.OnTicketCashedOut?.Invoke(ticket, paid, isUserAction);
        DiscardTicket(ticket, wasTrashed: false, isUserAction);
        if (!autoClaimed && ticket.AutoScratched)
            OpenNextAutoScratchedTicket();
        ticket.OnCashedOut?.Invoke();
    }

    public void DiscardTicket(Ticket ticket, bool wasTrashed, bool isUserAction)
    {
        if (wasTrashed)
            PerkManager.Instance.OnTicketTrashed(ticket);
        DestroyTicket(ticket);
        if (isUserAction)
        {
            // What is left of a pile goes back on the table.
            if (CurrentActiveTableItem is { } item && !item.TakeOneCopy())
            {
                RemoveTableItem(item);
                CurrentActiveTableItem = null;
            }
            ReturnToTable();
        }
        CheckDefeat();
    }

    public void RemoveTableItem(TableItem item)
    {
        ScratchBot.Current?.ScratchedTickets.Remove(item);
        ScratchManager.Current?.ScratchedTickets.Remove(item);
        TableItems.Remove(item);
        if (item.IsAlive)
            item.Object.Destroy();
    }

    public void DropTableItemInTrash(TableItem item, bool autoTrashed = false)
    {
        if (TicketInstanceDict.TryGetValue(item, out var ticket))
        {
            PerkManager.Instance.OnTicketTrashed(ticket);
            DestroyTicket(ticket);
            GlobalEvents.Instance.OnTicketTrashed?.Invoke(ticket);
        }
        else
            GlobalEvents.Instance.OnTableItemTrashed?.Invoke(item);
        // The bin takes one ticket of a pile at a time.
        if (item.TakeOneCopy())
        {
            item.ScratchCol.Enabled = true;
            item.StopHolding();
        }
        else
            RemoveTableItem(item);
        if (!autoTrashed)
            SetState(PlayerState.HoveringItems);
        CheckDefeat();

        var id = item.Id;
        if (id == StoryItemIds.BadgeCollection)
            PutBackOnSale(id);
        else if (ProgressionManager.Instance.IsCustomTableItem(id))
        {
            trashedStoryItems.Enqueue(id);
            DialogueManager.Instance.QueueDialogue(
                CallIds.TrashingStoryItem,
                playOnce: false,
                ResendStoryItems,
                autoPickupPhone: false
            );
        }
    }

    void ResendStoryItems()
    {
        while (trashedStoryItems.TryDequeue(out var id))
            ItemSpawner.Instance.DropIn(id);
    }

    static void PutBackOnSale(string upgradeId)
    {
        SaveData.Current.GetUpgradeSaveData(upgradeId)?.buyCount = 0;
        if (!UpgradeShop.Instance.ShopPanelDict.TryGetValue(upgradeId, out var entry))
            return;
        entry.CalculatePrice();
        entry.SetLevelProgress(0, 0, false);
        entry.UpdateAllBought(false, reset: true);
        UpgradeShop.Instance.UpdatePanelOrder();
    }

    void DestroyTicket(Ticket ticket)
    {
        if (TicketInstanceDict.FirstOrDefault(each => each.Value == ticket).Key is { } item)
            TicketInstanceDict.Remove(item);
        ticket.Object.Destroy();
    }
}
