namespace Silverdust.Platform;

/// <summary>The drawing surface. Screen points are device pixels from its bottom left.</summary>
public static class Screen
{
    public static IDisplay Display => Engine.Current.Host.Display;
    public static Vector2 Size => Display.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;
    public static Rect SafeArea => Display.SafeArea;

    public static int TargetFrameRate
    {
        get => Display.TargetFrameRate;
        set => Display.TargetFrameRate = value;
    }

    /// <summary>Draws the scene as it stands and returns it as a PNG file's bytes.</summary>
    public static byte[] Capture() => Engine.Current.Capture();
}
