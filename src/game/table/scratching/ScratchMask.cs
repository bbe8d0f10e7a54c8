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

    /// <summary>
    /// Wears the coating along the way that the tool took in a step: a stamp for each stretch of the way, and one for
    /// each <paramref name="stampTime"/> that it spent on the coating, where it was then, so that however the stroke is
    /// cut into steps it wears the same. Where a stroke begins it stamps at once. Points are in pixels.
    /// </summary>
    /// <param name="from">Where the stroke stood after its last step; none where it begins.</param>
    /// <param name="seconds">How long the step took.</param>
    /// <param name="stampsPerWidth">Stamps along a stretch as long as the coating is wide.</param>
    /// <param name="stampTime">How long the tool spends on the coating for each stamp that time wears.</param>
    /// <param name="freed">Gets every pixel that comes off.</param>
    /// <returns>Where the stroke stands now.</returns>
    public StrokeMark Stroke(
        Brush brush,
        StrokeMark? from,
        Vector2 to,
        float seconds,
        int stampsPerWidth,
        float stampTime,
        List<int> freed
    )
    {
        var reach = new Rect(
            new Vector2(-brush.Side / 2f),
            new Vector2(pixels.Width + brush.Side, pixels.Height + brush.Side)
        );
        if (from is not { } last || brush.Side == 0 || !float.IsFinite(Vector2.Distance(last.Point, to)))
        {
            // It marks where it lands, even in a step shorter than a stamp's time: the next steps make up for it.
            var landing = Math.Max(Due(0, seconds, stampTime).Count, 1);
            if (brush.Side > 0 && reach.Contains(to))
                Stamp(brush, to, freed, landing);
            return new(to, 0, seconds - landing * stampTime);
        }
        var (start, length) = (last.Point, Vector2.Distance(last.Point, to));
        var spacing = pixels.Width / (float)stampsPerWidth;
        var (stretches, travelled) = Due(last.Travelled, length, spacing);
        var (stampsOfTime, waited) = Due(last.Waited, seconds, stampTime);
        if (Rect.Between(start, to).Overlaps(reach))
        {
            for (var i = 1; i <= stretches; i++)
                StampOnTheWay(length > 0 ? (i * spacing - last.Travelled) / length : 1, 1);
            // The stamps of time that fall on one pixel are one, the heavier.
            var (share, weight) = (0f, 0);
            for (var i = 1; i <= stampsOfTime; i++)
            {
                var next = seconds > 0 ? Maths.Clamp01((i * stampTime - last.Waited) / seconds) : 1;
                if (weight > 0 && CornerOf(brush, Along(share)) != CornerOf(brush, Along(next)))
                {
                    StampOnTheWay(share, weight);
                    weight = 0;
                }
                (share, weight) = (next, weight + 1);
            }
            if (weight > 0)
                StampOnTheWay(share, weight);
        }
        return new(to, travelled, waited);

        Vector2 Along(float share) => Vector2.Lerp(start, to, share);

        void StampOnTheWay(float share, float weight)
        {
            if (Along(share) is var centre && reach.Contains(centre))
                Stamp(brush, centre, freed, weight);
        }
    }

    // How many whole steps are done when this much is added to what was left over, and what is then left over. What
    // was left over is below nothing while a step was taken ahead of its time.
    static (int Count, float Left) Due(float left, float added, float step)
    {
        const float Slack = 1e-4f;
        var total = left + added;
        var count = Math.Max(0, (int)MathF.Floor(total / step + Slack));
        return (count, total - count * step);
    }

    static (int Left, int Bottom) CornerOf(Brush brush, Vector2 centre) =>
        ((int)MathF.Round(centre.X - brush.Side / 2f), (int)MathF.Round(centre.Y - brush.Side / 2f));

    void Stamp(Brush brush, Vector2 centre, List<int> freed, float weight)
    {
        if (!IsTouched)
            wear = new float[pixels.Count];
        Version++;
        var side = brush.Side;
        var (left, bottom) = CornerOf(brush, centre);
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

/// <summary>Where a stroke over a coating stands between two steps: its point, how far it has gone since its last
/// stamp for the way, and how long it has waited since its last stamp for the time.</summary>
public readonly record struct StrokeMark(Vector2 Point, float Travelled, float Waited);
