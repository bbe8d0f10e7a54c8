namespace Silverdust.Game;

/// <summary>A plain tray for tickets, which the starter kit shows. The work is done by <see cref="ScratchBot"/>.</summary>
public sealed class AutoScratcher : SingletonBehaviour<AutoScratcher>
{
    public BoxCollider? BoxCollider { get; init; }

    /// <summary>0 for no limit.</summary>
    public int Capacity { get; init; }
    public List<TableItem> ScratchedTickets { get; } = [];

    public bool CheckHover(Vector2 mouseWorldPos) => BoxCollider?.Contains(mouseWorldPos) ?? false;

    public bool TryAddTicket(TableItem tableItem)
    {
        if (ScratchedTickets.Contains(tableItem))
            return true;
        if (Capacity > 0 && ScratchedTickets.Count >= Capacity)
            return false;
        ScratchedTickets.Add(tableItem);
        return true;
    }

    public void ThrowTicket(TableItem tableItem) => ScratchedTickets.Remove(tableItem);
}
