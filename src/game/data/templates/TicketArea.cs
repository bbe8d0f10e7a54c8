namespace Silverdust.Game;

/// <summary>A rectangle on a ticket, by its centre.</summary>
public sealed record TicketArea(Vector2 At, Vector2 Size);
