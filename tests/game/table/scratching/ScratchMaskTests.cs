/*
 * Rubs brushes over a 40 by 40 coating mask, with no game running, and checks which pixels come
 * off and how much the rest wears. Half paints the sprite and MaskOf turns it into a mask; Stroke
 * then wears that mask and adds the pixels it uncovers to the list it is given. The mark that one
 * Stroke returns carries the stroke on when passed to the next, while null begins a new one.
 */
using SkiaSharp;

namespace Silverdust.Tests;

public sealed class ScratchMaskTests
{
    const int Side = 40;
    const float StampTime = 1 / 60f;

    static readonly Brush Sharp = new(12, new() { Core = 1 });

    /// <summary>
    /// Stroke adds to this list and nothing here empties it. xUnit builds a new instance for each
    /// test, so it starts empty.
    /// </summary>
    readonly List<int> freed = [];

    // Only the upper half is coated.
    readonly ScratchMask mask = MaskOf(Half());

    [Fact]
    public void BareGroundCountsFromTheStartAndEveryOtherPixelOnce()
    {
        Assert.Equal(0.5f, mask.Share);
        mask.Stroke(Sharp, null, new(20, 8), 0, 30, StampTime, freed);
        Assert.Empty(freed);

        // The second pass rubs ground that is already clear. A pixel reported twice would make
        // freed longer than the expected run of 800 to 1599.
        for (var pass = 0; pass < 2; pass++)
        for (var y = 0; y <= Side; y += 5)
            mask.Stroke(Sharp, new StrokeMark(new(-30, y), 0, 0), new(70, y), StampTime, 30, StampTime, freed);

        Assert.Equal(1, mask.Share);
        Assert.Equal(Enumerable.Range(Side * Side / 2, Side * Side / 2), freed.Order());
    }

    [Fact]
    public void LightRubbingAddsUp()
    {
        var blunt = new Brush(12, new() { Rub = 0.3f });
        mask.Stroke(blunt, null, new(20, 30), 0, 30, StampTime, freed);
        Assert.Empty(freed);
        mask.Stroke(blunt, null, new(20, 30), 0, 30, StampTime, freed);
        Assert.Contains(30 * Side + 20, freed);
    }

    /// <summary>A soft tool at rest, drifting, gliding and sweeping across, over a tenth of a second cut into steps of
    /// every length: a stamp for each sixtieth of a second on the coating and for each stretch of the way.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.07f, 0)]
    [InlineData(2.3f, 1)]
    [InlineData(31, 0)]
    [InlineData(587, 0.1f)]
    public void HowAStrokeIsCutIntoStepsChangesNothing(float pixelsASecond, float upwards)
    {
        var soft = new Brush(
            12,
            new()
            {
                Core = 0.3f,
                Rub = 0.1f,
                Teeth = 1,
            }
        );
        var way = Vector2.Normalize(new Vector2(1, upwards)) * pixelsASecond;
        var worn = new List<float[]>();
        // Six steps come first as the yardstick, one for each 1/60 s. A single step must fit six
        // stamps into one call, and twelve steps give each call half a stamp's time.
        foreach (var steps in new[] { 6, 3, 2, 1, 12, 5 })
        {
            var fresh = MaskOf(Half());
            var start = new Vector2(4.13f, 24.37f);
            var stroke = fresh.Stroke(soft, null, start, 0, 30, StampTime, freed);
            for (var step = 1; step <= steps; step++)
            {
                var point = start + way * 0.1f * step / steps;
                stroke = fresh.Stroke(soft, stroke, point, 0.1f / steps, 30, StampTime, freed);
            }
            worn.Add(fresh.Wear.ToArray());
        }

        // Without this, masks that had not worn at all would agree with each other and pass.
        Assert.True(worn[0].Sum() > 5);
        Assert.All(worn, each => Assert.Equal(worn[0].Sum(), each.Sum(), worn[0].Sum() * 1e-4f));
        Assert.All(worn, each => Assert.InRange(each.Zip(worn[0], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(float.NegativeInfinity)]
    public void AStrokeThatMissesCostsNothing(float far)
    {
        mask.Stroke(Sharp, new StrokeMark(new(0, 100), 0, 0), new(far, far), StampTime, 30, StampTime, freed);
        Assert.False(mask.IsTouched);
    }

    /// <summary>
    /// Canvas y runs down, but mask rows count up from the bottom, so the painted upper half is
    /// pixels 800 to 1599.
    /// </summary>
    static VectorSprite Half() =>
        new(
            "Half",
            new Vector2(Side),
            canvas =>
            {
                canvas.ClipRect(SKRect.Create(Side, Side / 2));
                canvas.Clear(SKColors.Red);
            }
        );

    static ScratchMask MaskOf(VectorSprite sprite)
    {
        var pixels = CoatingPixels.Of(sprite, sprite.Size);
        return new(pixels, pixels.Bare);
    }
}
