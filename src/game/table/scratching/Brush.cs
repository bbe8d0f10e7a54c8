namespace Silverdust.Game;

/// <summary>A square stamp that says how much each of its pixels wears a coating.</summary>
public sealed class Brush(float width, BrushEdge edge)
{
    const float Softness = 3.5f;
    const float ToothRadius = 2.6f;
    const float ToothBite = 0.75f;
    const float Raggedness = 0.45f;
    const float GoldenAngle = 137.5f;

    float[]? bite;

    /// <summary>In pixels; 0 for a brush that leaves no mark.</summary>
    public int Side { get; } = width > 0 ? (int)(width * edge.Scale * (1 + Raggedness / 2) + Softness) : 0;

    /// <summary>From 0 to 1, row by row from the bottom.</summary>
    public ReadOnlySpan<float> Bite => bite ??= Generate();

    static float Falloff(float depth) => MathF.Pow(Maths.Clamp01(depth), 2);

    float[] Generate()
    {
        var radius = width * edge.Scale / 2;
        var teeth = new Vector2[(int)MathF.Round(edge.Teeth * radius / 5)];
        for (var i = 0; i < teeth.Length; i++)
            teeth[i] = new Vector2(radius * float.Lerp(edge.Core, 1, (i + 1f) / teeth.Length), 0).Rotated(
                i * GoldenAngle
            );

        var values = new float[Side * Side];
        for (var i = 0; i < values.Length; i++)
            values[i] = BiteAt(new Vector2(i % Side, i / Side) - new Vector2((Side - 1) / 2f), radius, teeth);
        return values;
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
