namespace Silverdust.Game;

/// <summary>The inks that a ticket is printed with.</summary>
public sealed record TicketPalette
{
    public Color Paper { get; init; } = Color.White;

    /// <summary>The ground fades from this colour down to <see cref="Bottom"/>.</summary>
    public Color Top { get; init; } = Color.White;
    public Color Bottom { get; init; } = Color.White;
    public Color Pattern { get; init; }

    /// <summary>The darkest ink: outlines, the tray and the band behind the rule.</summary>
    public Color Ink { get; init; } = Color.Black;

    /// <summary>The first half of the title, and the multiplier.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>The second half of the title, and the rule.</summary>
    public Color Text { get; init; } = Color.White;

    /// <summary>What the symbols lie on, under the foil.</summary>
    public Color Backing { get; init; } = Color.White;
}
