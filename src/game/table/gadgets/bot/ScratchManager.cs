namespace Silverdust.Game;

/// <summary>Lists the items that came back from the save already scratched.</summary>
public sealed class ScratchManager : SingletonBehaviour<ScratchManager>
{
    public List<TableItem> ScratchedTickets { get; } = [];
}
