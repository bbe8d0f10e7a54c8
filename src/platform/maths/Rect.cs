/*
 * Holds immutable rectangle arithmetic. Between takes opposite corners in either order, and Union
 * and Transformed build on it, so they give no negative sizes, while the constructors keep
 * whatever size they are given.
 */
namespace Silverdust.Platform;

/// <summary>An upright rectangle; (X, Y) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Both diagonals are needed: a square of side 2 centred on the origin and turned 45
        // degrees has one diagonal of no width, and the other supplies the 2.83.
        var diagonal = Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
        return diagonal.Union(
            Between(Vector2.Transform(new(X, Max.Y), matrix), Vector2.Transform(new(Max.X, Y), matrix))
        );
    }
}
