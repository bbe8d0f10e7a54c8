namespace Silverdust.Headless;

// What a player does with the things on the table.
public sealed partial class GameDriver
{
    public Ticket OpenTicket =>
        Player.Instance.Scratching.CurrentTicket ?? throw new InvalidOperationException("No ticket is open.");

    /// <summary>Drops an item onto the table without paying for it, and waits until it lies still.</summary>
    public TableItem Deal(string id)
    {
        ItemSpawner.Instance.DropIn(id);
        return WaitForTableItem(id);
    }

    /// <summary>The topmost item of that id, once it lies still.</summary>
    public TableItem WaitForTableItem(string id)
    {
        WaitUntil(() => Topmost() is { IsMoving: false }, what: $"{id} on the table");
        return Topmost()!;

        TableItem? Topmost() =>
            Player.Instance.TableItems.Where(item => item.Id == id).MaxBy(item => item.SortingOrder);
    }

    /// <summary>Clicks an item, and waits for its ticket to settle.</summary>
    public void Open(TableItem item)
    {
        Click(PointOn(item));
        Wait(0.4);
    }

    /// <summary>Clicks the bare table beside the open ticket.</summary>
    public void PutBack() => Click(Camera.Main!.WorldToScreen(new(-1.8f, -1.2f)));

    public void CashOut()
    {
        // The button pops in.
        Wait(0.3);
        Click(OpenTicket.CashOutButton);
    }

    /// <summary>Carries an item so that the pointer ends at a point of the world.</summary>
    public void DragTo(TableItem item, Vector2 worldPoint) =>
        Drag(PointOn(item), Camera.Main!.WorldToScreen(worldPoint));

    public void DragToTrash(TableItem item) => DragTo(item, TrashCan.Instance.Object.Position);

    /// <summary>A screen point at which the item shows from under the others, its middle if possible.</summary>
    public Vector2 PointOn(TableItem item)
    {
        float[] steps = [0, -0.2f, 0.2f, -0.45f, 0.45f];
        foreach (var share in steps.SelectMany(x => steps, (x, y) => new Vector2(x, y)))
        {
            var point = item.Visual.ToWorld(share * item.ScratchCol.Size);
            var onScreen = Camera.Main!.WorldToScreen(point);
            if (Player.Instance.TopItemAt(point) == item && Input.UiAt(onScreen) is null)
                return onScreen;
        }
        throw new InvalidOperationException($"{item.Object} is covered or cannot be picked up.");
    }
}
