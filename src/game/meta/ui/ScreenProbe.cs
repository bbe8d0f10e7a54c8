namespace Silverdust.Game;

/// <summary>What the pointer would meet in a part of the screen.</summary>
public static class ScreenProbe
{
    // A point every 40 or so of 720 across a toast, edges included: finer than the smallest button that it could hide.
    const int Columns = 15;
    const int Rows = 4;
    const float Inset = 1;

    extension(Rect area)
    {
        /// <summary>Whether a button or another control lies on top anywhere in it.</summary>
        public bool HoldsAnythingPressable()
        {
            for (var column = 0; column < Columns; column++)
            for (var row = 0; row < Rows; row++)
            {
                var across = new Vector2((float)column / (Columns - 1), (float)row / (Rows - 1));
                var point = area.Min + new Vector2(Inset) + (area.Size - new Vector2(2 * Inset)) * across;
                if (Input.UiAt(point)?.GetInParents<Control>() is not null)
                    return true;
            }
            return false;
        }
    }
}
