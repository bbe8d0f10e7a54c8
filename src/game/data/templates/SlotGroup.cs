namespace Silverdust.Game;

/// <summary>A slot repeated about its place: at listed offsets, in a ring, or in a grid, which may be of one.</summary>
public sealed record SlotGroup : SlotTemplate
{
    public IReadOnlyList<Vector2>? Places { get; init; }

    /// <summary>How many stand in a ring, clockwise from the top.</summary>
    public int Ring { get; init; }
    public float Radius { get; init; }

    /// <summary>Columns and rows, filled in reading order.</summary>
    public Vector2 Grid { get; init; } = Vector2.One;
    public Vector2 Gap { get; init; }

    public IEnumerable<SlotTemplate> Slots() => Offsets().Select(offset => this with { At = At + offset });

    IEnumerable<Vector2> Offsets()
    {
        if (Places is not null)
            return Places;
        if (Ring > 0)
            return Enumerable.Range(0, Ring).Select(i => new Vector2(0, Radius).Rotated(-360f * i / Ring));
        var middle = (Grid - Vector2.One) / 2;
        return from row in Enumerable.Range(0, (int)Grid.Y)
            from column in Enumerable.Range(0, (int)Grid.X)
            select new Vector2(column - middle.X, middle.Y - row) * (Size + Gap);
    }
}
