namespace Silverdust.Game;

/// <summary>How scratching is driven. The numbers are stored in the preferences.</summary>
public enum WristProtectionMode
{
    /// <summary>Drag with the button held.</summary>
    Classic = 0,

    /// <summary>Move over the coating, pressed or not.</summary>
    Hover = 1,

    /// <summary>Hold the button, and the tool sweeps the nearest slot by itself.</summary>
    ClickAndHold = 2,
}
