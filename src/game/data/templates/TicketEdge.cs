namespace Silverdust.Game;

/// <summary>How the paper is cut.</summary>
public enum TicketEdge
{
    Round,
    Perforated,
    Notched,
    Bevelled,
}
