namespace Silverdust.Game;

/// <summary>The level of one kind of ticket in this run.</summary>
public sealed class TicketProgressionData
{
    public string id = "";

    /// <summary>Experience towards the next level.</summary>
    public int xp;
    public int level;
    public int ticketNum = 10;
}
