namespace Silverdust.Platform;

/// <summary>Puts the active children into equal cells, row by row, and sizes its object to hold them.</summary>
public sealed class GridLayout : Component, ILayout
{
    public required Vector2 Cell { get; init; }
    public required int Columns { get; init; }
    public float Gap { get; init; }

    public void Arrange()
    {
        var pitch = Cell + new Vector2(Gap);
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is var child && child.TakesPlaceInLayout())
            {
                child.PlaceInLayout(pitch * new Vector2(count % Columns, count / Columns), Cell);
                count++;
            }
        var rows = Math.Max(1, (count + Columns - 1) / Columns);
        Object.Size = pitch * new Vector2(Columns, rows) - new Vector2(Gap);
    }
}
