using SkiaSharp;

namespace Silverdust.Tests;

public sealed class ScratchMaskTests
{
    const int Side = 40;

    static readonly Brush Sharp = new(12, new() { Core = 1 });

    readonly List<int> freed = [];

    // Only the upper half is coated.
    readonly ScratchMask mask = MaskOf(
        new VectorSprite(
            "Half",
            new Vector2(Side),
            canvas =>
            {
                canvas.ClipRect(SKRect.Create(Side, Side / 2));
                canvas.Clear(SKColors.Red);
            }
        )
    );

    [Fact]
    public void BareGroundCountsFromTheStartAndEveryOtherPixelOnce()
    {
        Assert.Equal(0.5f, mask.Share);
        mask.Stroke(Sharp, null, new(20, 8), 30, freed);
        Assert.Empty(freed);

        for (var pass = 0; pass < 2; pass++)
        for (var y = 0; y <= Side; y += 5)
            mask.Stroke(Sharp, new(-30, y), new(70, y), 30, freed);

        Assert.Equal(1, mask.Share);
        Assert.Equal(Enumerable.Range(Side * Side / 2, Side * Side / 2), freed.Order());
    }

    [Fact]
    public void LightRubbingAddsUp()
    {
        var blunt = new Brush(12, new() { Rub = 0.3f });
        mask.Stroke(blunt, null, new(20, 30), 30, freed);
        Assert.Empty(freed);
        mask.Stroke(blunt, null, new(20, 30), 30, freed);
        Assert.Contains(30 * Side + 20, freed);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(float.NegativeInfinity)]
    public void AStrokeThatMissesCostsNothing(float far)
    {
        mask.Stroke(Sharp, new(0, 100), new(far, far), 30, freed);
        Assert.False(mask.IsTouched);
    }

    static ScratchMask MaskOf(VectorSprite sprite)
    {
        var pixels = CoatingPixels.Of(sprite, sprite.Size);
        return new(pixels, pixels.Bare);
    }
}
