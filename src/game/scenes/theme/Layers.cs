namespace Silverdust.Game.Scenes;

/// <summary>The sorting orders of top-level objects, from the table up to the player's eye.</summary>
public static class Layers
{
    public const int TableTop = -100;
    public const int Mat = -90;
    public const int Gadgets = -80;
    public const int Items = -70;
    public const int TicketShade = -10;
    public const int RingingPhone = -5;
    public const int Ticket = 0;

    // The super ticket raises itself to 51.
    public const int SuperJackpotShade = 50;
    public const int Dust = 60;
    public const int Hud = 100;
    public const int Hints = 150;
    public const int Panels = 200;
    public const int Popups = 300;
    public const int Blackout = 400;
    public const int PrestigeTree = 450;
    public const int Dialogue = 500;
    public const int WhiteFade = 540;
    public const int StartVideo = 560;
    public const int Debug = 580;

    // Above all that a pause could freeze in front of them.
    public const int Menus = 600;
    public const int Confirm = 650;
    public const int Toasts = 700;
    public const int Publisher = 800;
    public const int BugReport = 850;
    public const int Cursor = 900;
    public const int Transition = 1000;
}
