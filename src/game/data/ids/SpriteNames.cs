namespace Silverdust.Game;

/// <summary>How the pictures of a thing that lies on the table are named after its id.</summary>
public static class SpriteNames
{
    public const string TicketFolder = "Tickets/Sprites";
    public const string SmallSuffix = "_Small";

    public static string Small(string id) => id + SmallSuffix;

    public static string SmallScratched(string id) => Small(id) + "_Scratched";
}
