namespace Silverdust.Platform;

/// <summary>The few sums that the standard library leaves out.</summary>
public static class Maths
{
    /// <summary>Keeps a value within 0 to 1; NaN counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Turns a vector anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The vector's direction, or zero when it is too short to have one.</summary>
    public static Vector2 Direction(this Vector2 vector, float shortest = 1e-5f) =>
        vector.Length() > shortest ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>A point in the space that a matrix maps from; NaN when the matrix has collapsed.</summary>
    public static Vector2 Untransformed(this Vector2 point, Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }
}
