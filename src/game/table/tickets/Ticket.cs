namespace Silverdust.Game;

/// <summary>An opened scratch card.</summary>
public sealed partial class Ticket : Component;
