namespace Silverdust.Platform;

/// <summary>Looks straight at the world from its object's position.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => SceneManager.Find<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>On a narrower screen than this the view grows taller instead of losing its sides.</summary>
    public float MinAspect { get; init; }
    public Color Background { get; init; } = Color.Black;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect VisibleArea => Rect.Around(Object.Position, Screen.Size / PixelsPerUnit);

    internal static Matrix3x2 View => Main?.Matrix ?? Matrix3x2.Identity;

    float PixelsPerUnit => MathF.Min(Screen.Height, Screen.Width / MinAspect) / (2 * OrthographicSize);

    Matrix3x2 Matrix =>
        Matrix3x2.CreateTranslation(-Object.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, Matrix);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => screenPoint.Untransformed(Matrix);
}
