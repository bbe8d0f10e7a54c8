namespace Silverdust.Game;

/// <summary>A square stamp that says how much each of its pixels wears a coating.</summary>
public sealed class Brush(float width, BrushEdge edge)
{
    const float Softness = 3.5f;
    const float ToothRadius = 2.6f;
    const float ToothBite = 0.75f;
    const float Raggedness = 0.2f;
    const float GoldenAngle = 137.5f;

    // A quarter of a second of a tool at rest, which wears a stamp each sixtieth.
    const int StampsInAMoment = 15;

    float[]? bite;
    float? reach;
    bool isCutToFace;

    /// <summary>In pixels; 0 for a brush that leaves no mark.</summary>
    public int Side { get; } = width > 0 ? (int)(width * edge.Scale * (1 + Raggedness / 2) + Softness) : 0;

    /// <summary>From 0 to 1, row by row from the bottom.</summary>
    public ReadOnlySpan<float> Bite => bite ??= Generate();

    /// <summary>In pixels: the width of the round patch that it wears through when held still for a moment.</summary>
    public float Reach => reach ??= MeasureReach(Worn());

    /// <summary>In pixels: the width of the tool's face, which is what it wears through.</summary>
    public float Face => Reach;

    /// <summary>Wears nothing beyond its face, so that a tool drawn that wide covers all that comes off; before its
    /// first use.</summary>
    public void CutToFace() => isCutToFace = true;

    static float Falloff(float depth) => MathF.Pow(Maths.Clamp01(depth), 2);

    float[] Generate()
    {
        var values = Worn();
        if (!isCutToFace)
            return values;
        // And the pixel that softens its edge.
        var edge = Face / 2 + 0.5f;
        for (var i = 0; i < values.Length; i++)
            if (Offset(i).Length() > edge)
                values[i] = 0;
        return values;
    }

    Vector2 Offset(int pixel) => new Vector2(pixel % Side, pixel / Side) - new Vector2((Side - 1) / 2f);

    float[] Worn()
    {
        var radius = width * edge.Scale / 2;
        var teeth = new Vector2[(int)MathF.Round(edge.Teeth * radius / 5)];
        for (var i = 0; i < teeth.Length; i++)
            teeth[i] = new Vector2(radius * float.Lerp(edge.Core, 1, (i + 1f) / teeth.Length), 0).Rotated(
                i * GoldenAngle
            );

        var values = new float[Side * Side];
        for (var i = 0; i < values.Length; i++)
            values[i] = BiteAt(Offset(i), radius, teeth);
        return values;
    }

    // The widest round patch of which every ring is mostly worn through: the odd tooth beyond it does not count.
    float MeasureReach(float[] worn)
    {
        if (Side == 0)
            return 0;
        var rings = new (int All, int Through)[Side];
        for (var i = 0; i < worn.Length; i++)
        {
            var ring = (int)Offset(i).Length();
            if (ring < Side)
                rings[ring] = (
                    rings[ring].All + 1,
                    rings[ring].Through + (worn[i] * StampsInAMoment > ScratchMask.Through ? 1 : 0)
                );
        }
        var radius = 0;
        while (radius < Side && rings[radius].Through * 2 > rings[radius].All)
            radius++;
        // To the middle of the pixel beyond the last ring, where the edge is soft.
        return radius == 0 ? 0 : 2 * radius + 1;
    }

    float BiteAt(Vector2 point, float radius, Vector2[] teeth)
    {
        var around = point.Direction() * 2.3f;
        var rim = radius * (1 + Raggedness * (Noise.Perlin(around.X + width, around.Y) - 0.5f));
        var distance = point.Length();
        var value = edge.Rub * Falloff((rim - distance) / Softness);
        if (edge.Core > 0)
            value += Falloff((rim * edge.Core - distance) / Softness + 0.5f);
        foreach (var tooth in teeth)
            value += ToothBite * Falloff(1 - Vector2.Distance(point, tooth) / ToothRadius);
        return MathF.Min(value, 1);
    }
}
