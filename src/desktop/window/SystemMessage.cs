using Silverdust.Game;

namespace Silverdust.Desktop;

/// <summary>A word to the player in the system's own box, for when the game has no window to say it in.</summary>
static unsafe class SystemMessage
{
    /// <summary>
    /// Shows the box until the player closes it. Where there is no screen to show it on, returns at once: whoever calls
    /// has said the same on standard error.
    /// </summary>
    public static void Show(string text) =>
        // The windowing library need not be started for this.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, SilverdustGame.Title, text, null);
}
