namespace Silverdust.Game;

/// <summary>One coated cell of a ticket, with a symbol under it.</summary>
public sealed partial class SymbolSlot : Component;
