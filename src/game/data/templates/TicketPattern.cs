namespace Silverdust.Game;

/// <summary>What is printed faintly all over the ground.</summary>
public enum TicketPattern
{
    None,
    Rays,
    Rings,
    Dots,
    Checks,
    Stripes,
    Waves,
    Stars,
}
