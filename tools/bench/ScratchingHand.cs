namespace Silverdust.Tools;

/// <summary>
/// A player's hand in the real window, through the same queue as the mouse: opens a ticket from the table, rubs its
/// slots one after another, cashes it out and takes the next.
/// </summary>
sealed class ScratchingHand(InputQueue input)
{
    // In pixels of the art, a second, and the share of a slot that the hand sweeps.
    const float Speed = 520;
    const float Reach = 0.44f;
    const int FramesToSettle = 25;
    const int MostFramesOnASlot = 240;

    int wait;
    int frame;
    int framesOnSlot;
    SymbolSlot? lastSlot;
    readonly HashSet<TableItem> givenUp = [];
    bool isDown;

    /// <summary>Does a frame's worth of the work.</summary>
    public void Play()
    {
        frame++;
        if (wait > 0)
        {
            wait--;
            return;
        }
        var player = Player.Instance;
        if (player.JackpotPopup.Panel.Object.ActiveInHierarchy)
            ClickOn(player.JackpotPopup.Panel.Object.SelfAndDescendants().First(each => each.Name == "popup_continue"));
        else if (player.Scratching.CurrentTicket is not { IsAlive: true } ticket)
            OpenOne(player);
        else if (ticket.SymbolSlots.FirstOrDefault(IsCovered) is { } slot)
            Rub(slot, player);
        else if (ticket.CashOutButton.Object.ActiveInHierarchy)
            ClickOn(ticket.CashOutButton.Object);
        else
            player.HideTicket();
    }

    public void LetGo() => SetButton(false);

    void OpenOne(Player player)
    {
        SetButton(false);
        if (player.TableItems.Find(item => IsFreshTicket(item) && !givenUp.Contains(item)) is { } item)
        {
            player.OpenTicket(item);
            wait = FramesToSettle;
        }
    }

    static bool IsFreshTicket(TableItem item) =>
        item is { IsMoving: false, AutoScratched: false }
        && item.Object.ActiveInHierarchy
        && StaticData.Instance.GetTicketData(item.Id) is { hardness: <= 1 }
        && !Ticket.IsSuperJackpotTicket(item.Id)
        && !Ticket.IsFinalChanceTicket(item.Id)
        && item.Id != TicketIds.DayJob;

    static bool IsCovered(SymbolSlot slot) => slot is { IsScratched: false, Object.ActiveInHierarchy: true };

    // Zigzags over the slot's coating, with the button held. A slot that will not come off is put back.
    void Rub(SymbolSlot slot, Player player)
    {
        framesOnSlot = slot == lastSlot ? framesOnSlot + 1 : 0;
        lastSlot = slot;
        if (framesOnSlot > MostFramesOnASlot)
        {
            SetButton(false);
            givenUp.Add(player.CurrentActiveTableItem!);
            player.HideTicket();
            wait = FramesToSettle;
            return;
        }
        var reach = slot.CoatingSize * Reach;
        var time = frame / 60f;
        var crossings = time * Speed / (2 * reach.X);
        var offset = reach * new Vector2(-Swing(crossings), Swing(crossings * 0.2f));
        input.MovePointer(Camera.Main!.WorldToScreen(slot.Coating.Object.ToWorld(offset)));
        SetButton(true);
    }

    void ClickOn(SceneObject target)
    {
        SetButton(false);
        input.MovePointer(target.ScreenRect.Center);
        input.SetPointerButton(true);
        input.SetPointerButton(false);
        wait = FramesToSettle;
    }

    void SetButton(bool down)
    {
        if (isDown != down)
            input.SetPointerButton(isDown = down);
    }

    static float Swing(float phase) => 2 * MathF.Abs(phase % 2 - 1) - 1;
}
