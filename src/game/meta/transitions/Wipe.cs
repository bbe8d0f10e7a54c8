namespace Silverdust.Game;

/// <summary>A picture that covers its rectangle by degrees.</summary>
public abstract class Wipe : Graphic
{
    /// <summary>Clear at 0.</summary>
    public float Progress { get; set; }

    /// <summary>Set while uncovering, so that it leaves the way it was heading instead of backing out.</summary>
    public bool InvertDirection { get; set; }
}
