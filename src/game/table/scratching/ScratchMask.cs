namespace Silverdust.Game;

/// <summary>How deep each pixel of a coating is worn, and how many are worn through.</summary>
/// <param name="exempt">The pixels that count as scratched from the start.</param>
public sealed class ScratchMask(CoatingPixels pixels, bool[] exempt)
{
    /// <summary>The wear beyond which a pixel is gone.</summary>
    public const float Through = 0.5f;

    float[] wear = [];
    int scratchedPixels = exempt.AsSpan().Count(true);

    public CoatingPixels Pixels => pixels;
    public float Share => scratchedPixels / (float)pixels.Count;

    /// <summary>Empty until a brush first reaches the coating.</summary>
    public ReadOnlySpan<float> Wear => wear;
    public bool IsTouched => wear.Length > 0;

    /// <summary>Grows with every change of <see cref="Wear"/>.</summary>
    public int Version { get; private set; }

    public bool IsCovered(int pixel) => !exempt[pixel] && (!IsTouched || wear[pixel] <= Through);

    /// <summary>Stamps along a line with both its ends, or once where a stroke begins. Points are in pixels.</summary>
    /// <param name="freed">Gets every pixel that comes off.</param>
    /// <param name="stillness">What a lone stamp is worth, where the tool lands or rests: the frame's share of time.</param>
    public void Stroke(Brush brush, Vector2? from, Vector2 to, int stampsPerWidth, List<int> freed, float stillness = 1)
    {
        var start = from ?? to;
        var reach = new Rect(
            new Vector2(-brush.Side / 2f),
            new Vector2(pixels.Width + brush.Side, pixels.Height + brush.Side)
        );
        var length = Vector2.Distance(start, to);
        if (brush.Side == 0 || !float.IsFinite(length) || !Rect.Between(start, to).Overlaps(reach))
            return;
        var steps = (int)MathF.Ceiling(length / pixels.Width * stampsPerWidth);
        var weight = steps == 0 ? stillness : 1;
        for (var i = 0; i <= steps; i++)
            if (Vector2.Lerp(start, to, i / MathF.Max(steps, 1)) is var centre && reach.Contains(centre))
                Stamp(brush, centre, freed, weight);
    }

    void Stamp(Brush brush, Vector2 centre, List<int> freed, float weight)
    {
        if (!IsTouched)
            wear = new float[pixels.Count];
        Version++;
        var side = brush.Side;
        var (left, bottom) = ((int)MathF.Round(centre.X - side / 2f), (int)MathF.Round(centre.Y - side / 2f));
        var first = Math.Max(left, 0);
        var count = Math.Min(left + side, pixels.Width) - first;
        for (var y = Math.Max(bottom, 0); count > 0 && y < Math.Min(bottom + side, pixels.Height); y++)
            WearRow(
                brush.Bite.Slice((y - bottom) * side + first - left, count),
                y * pixels.Width + first,
                weight,
                freed
            );
    }

    void WearRow(ReadOnlySpan<float> bite, int firstPixel, float weight, List<int> freed)
    {
        var row = wear.AsSpan(firstPixel, bite.Length);
        var (lanes, through) = (Vector<float>.Count, new Vector<float>(Through));
        var i = 0;
        // Most of a stamp frees nothing, and goes several pixels at a time.
        for (; i + lanes <= row.Length; i += lanes)
        {
            var before = new Vector<float>(row[i..]);
            var after = before + new Vector<float>(bite[i..]) * weight;
            if (Vector.GreaterThan(before, through) == Vector.GreaterThan(after, through))
                after.CopyTo(row[i..]);
            else
                WearEach(bite.Slice(i, lanes), firstPixel + i, weight, freed);
        }
        WearEach(bite[i..], firstPixel + i, weight, freed);
    }

    void WearEach(ReadOnlySpan<float> bite, int pixel, float weight, List<int> freed)
    {
        foreach (var amount in bite)
        {
            var wasCovered = wear[pixel] <= Through;
            if ((wear[pixel] += amount * weight) > Through && wasCovered && !exempt[pixel])
            {
                scratchedPixels++;
                freed.Add(pixel);
            }
            pixel++;
        }
    }
}
