namespace Silverdust.Platform;

/// <summary>What rows, columns and grids do alike with a child.</summary>
static class LayoutSlots
{
    public static bool TakesPlaceInLayout(this SceneObject child) => child.Active && child.AnchorMin == child.AnchorMax;

    /// <param name="corner">The child's top left, rightwards and downwards from the parent's.</param>
    public static void PlaceInLayout(this SceneObject child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.Size = size;
        child.At(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y));
    }
}
