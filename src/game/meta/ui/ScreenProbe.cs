namespace Silverdust.Game;

/// <summary>What the pointer would meet in a part of the screen.</summary>
public static class ScreenProbe
{
    // In the place's own units: closer than the smallest button is wide or tall (30), so that none lies between points.
    const float MostSpacing = 24;
    const float Inset = 1;

    extension(SceneObject place)
    {
        /// <summary>Whether a button or another control lies on top anywhere in what the object covers on screen.</summary>
        public bool HoldsAnythingPressable() => place.WouldHoldAnythingPressable(place.LocalPosition);

        /// <summary>The same, were the object to stand at another local position.</summary>
        public bool WouldHoldAnythingPressable(Vector2 localPosition)
        {
            var area = place.ScreenRectAt(localPosition);
            var span = area.Size - new Vector2(2 * Inset);
            var spacing = MostSpacing * area.Size / Vector2.Max(place.Size, Vector2.One);
            var columns = (int)MathF.Ceiling(span.X / spacing.X) + 1;
            var rows = (int)MathF.Ceiling(span.Y / spacing.Y) + 1;
            for (var column = 0; column < columns; column++)
            for (var row = 0; row < rows; row++)
            {
                var across = new Vector2((float)column / (columns - 1), (float)row / (rows - 1));
                var point = area.Min + new Vector2(Inset) + span * across;
                if (Input.UiAt(point)?.GetInParents<Control>() is not null)
                    return true;
            }
            return false;
        }
    }
}
