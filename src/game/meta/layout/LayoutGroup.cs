namespace Silverdust.Game;

/// <summary>Spaces its active children evenly in a line or a grid, whenever it is enabled.</summary>
public sealed class LayoutGroup : Component
{
    public enum LayoutMode
    {
        Horizontal,
        Vertical,
        Grid,
    }

    public LayoutMode Mode { get; init; }
    public float Spacing { get; init; } = 1;
    public bool ReverseOrder { get; init; }
    public bool CenterChildren { get; init; }

    public int GridColumns
    {
        get;
        init => field = Math.Max(1, value);
    } = 2;

    /// <summary>Whether it aligns at all; without it the children stay where they were built.</summary>
    public bool AlignInEditMode { get; init; } = true;

    protected override void OnEnable()
    {
        if (!AlignInEditMode)
            return;
        var children = Object.Children.Where(child => child.Active).ToList();
        if (ReverseOrder)
            children.Reverse();
        var middle = CenterChildren ? FarCorner(children.Count) / 2 : Vector2.Zero;
        for (var i = 0; i < children.Count; i++)
            children[i].LocalPosition = (Cell(i) - middle) * Spacing;
    }

    // A line grows rightwards or upwards; a grid reads like a page.
    Vector2 Cell(int index) =>
        Mode switch
        {
            LayoutMode.Grid => new(index % GridColumns, -(index / GridColumns)),
            LayoutMode.Vertical => new(0, index),
            _ => new(index, 0),
        };

    Vector2 FarCorner(int count) =>
        Mode == LayoutMode.Grid ? Cell(count - 1) with { X = GridColumns - 1 } : Cell(count - 1);
}
