namespace Silverdust.Game;

/// <summary>A widget for the ticket stock. The stock limits nothing, so the shop shows none.</summary>
public sealed class TicketNumControl : Component
{
    /// <summary>Minutes and seconds, rounded up.</summary>
    public static string FormatMinutes(float seconds)
    {
        var whole = (int)MathF.Ceiling(seconds);
        return FormattableString.Invariant($"{whole / 60:D2}:{whole % 60:D2}");
    }
}
