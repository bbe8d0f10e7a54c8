namespace GameFramework;

/// <summary>Catches the pointer over its object's rectangle, and draws nothing.</summary>
public sealed class Empty4Raycast : Graphic
{
    public Empty4Raycast() => BlocksPointer = true;

    protected override void Draw(Painter painter) { }
}
