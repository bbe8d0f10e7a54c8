namespace Silverdust.Game;

/// <summary>A picture on a ticket, by its centre and width. Without a sprite it is the emblem.</summary>
public sealed record TicketDecoration(string? Sprite, Vector2 At, float Width, float Turn, bool Flip);
