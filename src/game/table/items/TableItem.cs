namespace Silverdust.Game;

/// <summary>Something that lies on the table: a ticket, a catalog or a story item.</summary>
public sealed partial class TableItem : Component;
