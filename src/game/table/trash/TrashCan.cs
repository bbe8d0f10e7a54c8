namespace Silverdust.Game;

/// <summary>Takes the items that are dropped on it, and the open ticket. An unfinished final chance kills it.</summary>
public sealed class TrashCan : SingletonBehaviour<TrashCan>
{
    const float TrashVolume = 0.7f;
    const float RefusalVolume = 0.8f;
    const float DeathVolume = 0.75f;
    const float ShortestThrow = 0.01f;

    bool isPlayingTrashingAnimation;

    // Before the player, who would otherwise have put the released item down already.
    public override int ExecutionOrder => ExecutionOrders.TrashCan;

    public required BoxCollider BoxCollider { get; init; }
    public required SpriteRenderer ClosedSR { get; init; }
    public required SpriteRenderer OpenSR { get; init; }
    public required SceneObject CantTrashOverlay { get; init; }
    public required SceneObject TrashCenter { get; init; }
    public required SceneObject YeetOrigin { get; init; }
    public required Sprite DeadSprite { get; init; }
    public required Button TrashButton { get; init; }
    public float DieDuration { get; init; } = 1;
    public float DieMoveDistance { get; init; } = 0.2f;
    public float TicketYeetSpeed { get; init; } = 4;
    public float TicketYeetDuration { get; init; } = 0.3f;

    public bool IsDead => SaveData.HasSaveFileLoaded && SaveData.Current.layerOne.trashCanDead;
    public bool IsActive => Object.Active && !IsDead;
    public Vector2 CenterPos => TrashCenter.Position;

    /// <summary>True even while an open ticket keeps the can out of sight.</summary>
    public bool IsBought =>
        SaveData.Current.layerOne.upgradeDataDict.GetValueOrDefault(UpgradeIds.TrashCan)?.buyCount > 0;

    /// <summary>Bought and alive, also while an open ticket keeps it out of sight.</summary>
    public bool IsAtHand => IsBought && !IsDead;

    /// <summary>At hand, and not locked by a super jackpot.</summary>
    public bool TakesTickets => IsAtHand && SuperJackpotManager.Current is not { IsActive: true };

    /// <summary>Whether an item dropped on it goes in rather than being thrown back, a super jackpot aside.</summary>
    public bool TakesItems =>
        IsAtHand && !ChallengeManager.Instance.CantUseTrashCan && !Player.Instance.HasEndingStarted;

    PressAfterLeaving ButtonRest => field ??= TrashButton.Object.Add(new PressAfterLeaving());

    public void TrashTicket(Ticket? ticket)
    {
        if (!TakesTickets || !ticket.Exists())
            return;
        AudioManager.Instance.PlaySound(SoundIds.Trash, TrashVolume);
        GlobalEvents.Instance.OnTicketTrashed?.Invoke(ticket);
        CheckRefund(ticket);
        if (ticket.OwesASoul)
            TheMachine.Current?.TryConsumeSoul();
        // Dead before the ticket goes, so that a broke player left with tickets only the can took off is lent money.
        var isDeadly = ticket.IsFinalChance && !ticket.AllScratched;
        if (isDeadly)
            Die(false);
        Player.Instance.DiscardTicket(ticket, wasTrashed: true, isUserAction: true);
        if (!isDeadly && !ticket.AllScratched)
        {
            Player.Instance.OpenNextAutoScratchedTicket();
            // The bot's finished ticket opens under the pointer: a quick second press is not taken for it.
            if (Player.Instance.IsTicketOpen)
                ButtonRest.Wait();
        }
    }

    /// <summary>Takes an item that the cat has thrown, once it has landed.</summary>
    public void TrashMundoTicket(TableItem tableItem, float startDelay, float duration) =>
        PlayTrashingAnimation(
            startDelay,
            duration,
            () =>
            {
                if (tableItem.Exists())
                    Swallow(tableItem, autoTrashed: true);
            }
        );

    public void PlayTrashingAnimation(float startDelay, float duration, Action? callback = null)
    {
        if (IsDead)
            return;
        var opensTheLid = !isPlayingTrashingAnimation;
        if (opensTheLid)
            After(
                startDelay,
                () =>
                {
                    SetClosed(false);
                    isPlayingTrashingAnimation = true;
                    After(duration, Finish);
                }
            );
        else
            After(startDelay + duration, Finish);

        void Finish()
        {
            callback?.Invoke();
            isPlayingTrashingAnimation &= !opensTheLid;
            SetClosed(true);
        }
    }

    public void CheckRefund(Ticket? ticket)
    {
        if (ticket.Exists() && !ticket.AllScratched)
            CheckRefund(ticket.Data.id);
    }

    /// <summary>
    /// With the right perk and some luck, a fresh copy of the ticket drops onto the table. A super edition joins its
    /// pile, the one it came from too while that still lies there.
    /// </summary>
    public void CheckRefund(string ticketID)
    {
        if (
            StaticData.Instance.TicketData.ContainsKey(ticketID)
            && PerkManager.Instance.TryGetActivePerk(PerkType.Refund, out var perk)
            && Rng.Value < perk.GetValue()
            && !ItemSpawner.Instance.AddToPile(ticketID, 1)
        )
            ItemSpawner.Instance.DropIn(ticketID);
    }

    public void Die(bool loadingIn)
    {
        if (!loadingIn)
        {
            AudioManager.Instance.PlaySound(SoundIds.TrashCanDeath, DeathVolume);
            SaveData.Current.layerOne.trashCanDead = true;
        }
        ClosedSR.Sprite = DeadSprite;
        ShowLid(closed: true);
        ClosedSR.FadeTo(0, DieDuration);
        ClosedSR.Object.LocalMoveYTo(ClosedSR.Object.LocalPosition.Y + DieMoveDistance, DieDuration);
    }

    public void SetClosed(bool closed)
    {
        if (!isPlayingTrashingAnimation && !IsDead)
            ShowLid(closed);
    }

    protected override void OnStart()
    {
        Object.Active = false;
        if (IsDead)
            Die(true);
        TrashButton.Clicked += () =>
        {
            if (!ButtonRest.IsWaiting)
                TrashTicket(Player.Instance.Scratching.CurrentTicket);
        };
    }

    protected override void OnUpdate()
    {
        if (!TakesTickets)
            return;
        var player = Player.Instance;
        // A plain click on an item that lies against the can is meant to open it.
        var isOffered =
            player.IsDraggingItem && !player.PanelOverlayActive && BoxCollider.Contains(player.MouseWorldPos);
        CantTrashOverlay.Active = isOffered && !TakesItems;
        SetClosed(!isOffered);
        if (isOffered && PlayerInputHelper.WasMouseReleasedThisFrame && player.TryGetHeldTableItem(out var item))
            Receive(item);
    }

    void Receive(TableItem item)
    {
        if (!TakesItems)
        {
            ThrowBack(item);
            AudioManager.Instance.PlaySound(SoundIds.No, RefusalVolume);
            return;
        }
        AudioManager.Instance.PlaySound(SoundIds.Trash, TrashVolume);
        // As with the open ticket: the can is gone before the table is looked at again.
        if (Ticket.IsFinalChanceTicket(item.Id))
            Die(false);
        Swallow(item, autoTrashed: false);
        SetClosed(true);
        // The rest of a pile.
        if (item.IsAlive)
            ThrowBack(item);
    }

    void ThrowBack(TableItem item) =>
        item.Yeet(
            TicketYeetSpeed,
            TicketYeetDuration,
            (item.Object.Position - YeetOrigin.Position).Direction(ShortestThrow)
        );

    void Swallow(TableItem item, bool autoTrashed)
    {
        if (!item.IsScratched)
            CheckRefund(item.Id);
        Player.Instance.DropTableItemInTrash(item, autoTrashed);
    }

    void ShowLid(bool closed) => (ClosedSR.Object.Active, OpenSR.Object.Active) = (closed, !closed);
}
