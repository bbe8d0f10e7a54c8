using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

// Picking items up, carrying them and putting them down.
public sealed partial class Player
{
    TableItem? hoveredItem;
    Vector2 holdStartPos;
    Vector2 holdItemOffset;

    /// <summary>How far the pointer may move between press and release and still count as a click.</summary>
    public float ClickToOpenMoveThreshold { get; init; } = 0.02f;

    /// <summary>Where an item's centre may be carried, and where it may come to rest.</summary>
    public required Rect Reach { get; init; }
    public float TableItemWiggleAngle { get; init; } = 5;
    public float TableItemWiggleDuration { get; init; } = 0.08f;
    public float TableItemShadowDist { get; init; } = -0.08f;
    public float TableItemHoldScale { get; init; } = 1.05f;
    public float TableItemDefaultScale { get; init; } = 1;

    /// <summary>The held item has been carried too far for its release to open it.</summary>
    public bool IsDraggingItem =>
        IsHoldingItem() && Vector2.Distance(MouseWorldPos, holdStartPos) > ClickToOpenMoveThreshold;

    public bool IsHoldingItem() => State == PlayerState.HoldingItem && hoveredItem.Exists();

    public bool TryGetHeldTableItem([NotNullWhen(true)] out TableItem? item) =>
        (item = IsHoldingItem() ? hoveredItem : null) is not null;

    public Vector2 GetClampedTableItemPos() => Reach.Clamp(MouseWorldPos + holdItemOffset);

    public TableItem? TopItemAt(Vector2 point)
    {
        TableItem? top = null;
        foreach (var item in TableItems)
            if ((top is null || item.SortingOrder > top.SortingOrder) && item.ScratchCol.Contains(point))
                top = item;
        return top;
    }

    /// <summary>Whether an empty hand is on a gadget's click area, with no panel or item in between.</summary>
    public bool IsPointingAt(BoxCollider area) =>
        area.Contains(MouseWorldPos)
        && !Input.IsPointerOverUi
        && !TicketOpenedThisPress
        && State != PlayerState.HoldingItem
        && TopItemAt(MouseWorldPos) is null;

    void UpdateHovering()
    {
        var item = Input.IsPointerOverUi ? null : TopItemAt(MouseWorldPos);
        if (item != hoveredItem)
            (hoveredItem = item)?.Wiggle();
        if (item is null || !PlayerInputHelper.WasTablePressedThisFrame)
            return;
        if (item.AutoScratched)
            OpenTicket(item, true);
        else
            PickUp(item);
    }

    void PickUp(TableItem item)
    {
        holdStartPos = MouseWorldPos;
        holdItemOffset = item.Object.Position - MouseWorldPos;
        item.ScratchCol.Enabled = false;
        SetState(PlayerState.HoldingItem);
        item.StartHolding(TableItemShadowDist, ++ItemSpawner.Instance.CurrentSortingOrder);
    }

    void UpdateHolding()
    {
        if (!TryGetHeldTableItem(out var item))
        {
            SetState(PlayerState.HoveringItems);
            return;
        }
        item.Object.Position = GetClampedTableItemPos();
        // Not the release itself, which is missed when it happens behind a panel.
        if (!PlayerInputHelper.IsMousePressed)
            PutDown(item);
    }

    void PutDown(TableItem item)
    {
        item.ScratchCol.Enabled = true;
        item.StopHolding();
        AudioManager.Instance.PlaySound(SoundIds.CardPlace);
        if (!IsDraggingItem)
            OpenTicket(item, true);
        else if (ScratchBot.Current is { } bot && bot.CheckHover(MouseWorldPos) && !bot.TryAddTicket(item))
            bot.ThrowTicket(item);
        if (State == PlayerState.HoldingItem)
            SetState(PlayerState.HoveringItems);
    }
}
