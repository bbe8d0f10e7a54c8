namespace Silverdust.Platform;

/// <summary>A component that draws. Drawing reads the scene and changes nothing in it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the object's rectangle catches the pointer, visible or not, and hides what is under it.</summary>
    public bool BlocksPointer { get; set; }

    protected internal abstract void Draw(Painter painter);
}
