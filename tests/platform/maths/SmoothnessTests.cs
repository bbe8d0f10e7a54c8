/*
 * Checks the shape of curves and noise by sampling them densely, since a bump or a jump would slip
 * through between a few single points.
 */
namespace Silverdust.Tests;

public class SmoothnessTests
{
    [Fact]
    public void ACurveMeetsItsKeysAndNeverOvershootsThem()
    {
        // A steep rise followed by a nearly flat stretch is where a smooth curve tends to swing
        // above its keys. Times outside the keys, -1 and 7, give the first and the last value.
        var curve = new Curve((0, 0), (0.1f, 0.95f), (0.9f, 1), (1, 0.5f));
        Assert.Equal([0, 0.95f, 1, 0.5f], new[] { -1, 0.1f, 0.9f, 7 }.Select(curve.Evaluate));
        var rise = Enumerable.Range(0, 90).Select(i => curve.Evaluate(i / 100f)).ToList();
        Assert.Equal(rise.Order(), rise);
        Assert.True(rise[^1] <= 1);
    }

    [Fact]
    public void NoiseWandersGentlyAroundAHalfEvenAlongAnAxis()
    {
        // Runs from -40 to just under 40 in steps of 1/50, so negative coordinates and the
        // crossing of zero are covered too.
        var walk = Enumerable.Range(-2000, 4000).Select(i => Noise.Perlin(i / 50f, 0)).ToList();
        Assert.InRange(walk.Average(), 0.47, 0.53);
        Assert.True(walk.Max() - walk.Min() > 0.4);
        Assert.True(walk.Zip(walk.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.05);
    }
}
