namespace Silverdust.Platform;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up the active children, and is as long as they are. Stretched children stay as backgrounds.</summary>
public sealed class StackLayout : Component, ILayout
{
    public Axis Axis { get; init; }
    public float Gap { get; init; }
    public Vector2 Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether the children are made as broad as the object.</summary>
    public bool FillBreadth { get; init; }

    /// <summary>Whether the object is made as broad as its broadest child.</summary>
    public bool FitBreadth { get; init; }

    public void Arrange()
    {
        var along = (int)Axis;
        var across = 1 - along;
        var content = Measure(along, across);
        var size = Object.Size;
        size[along] = content[along] + 2 * Padding[along];
        if (FitBreadth)
            size[across] = content[across] + 2 * Padding[across];
        Object.Size = size;

        // Measured from the top left, rightwards and downwards.
        var room = size - 2 * Padding;
        var gather = new Vector2(Alignment.X, 1 - Alignment.Y);
        var cursor = Padding[along] + (room[along] - content[along]) * gather[along];
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (!child.TakesPlaceInLayout())
                continue;
            var childSize = child.Size;
            if (FillBreadth)
                childSize[across] = room[across];
            var corner = Padding + (room - childSize) * gather;
            corner[along] = cursor;
            child.PlaceInLayout(corner, childSize);
            cursor += childSize[along] + Gap;
        }
    }

    Vector2 Measure(int along, int across)
    {
        var content = Vector2.Zero;
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is var child && child.TakesPlaceInLayout())
            {
                content[along] += child.Size[along] + Gap;
                content[across] = MathF.Max(content[across], child.Size[across]);
            }
        content[along] = MathF.Max(0, content[along] - Gap);
        return content;
    }
}
