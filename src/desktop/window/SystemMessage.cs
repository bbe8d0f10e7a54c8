using Silverdust.Game;

namespace Silverdust.Desktop;

/// <summary>A word to the player in the system's own box, for when the game has no window to say it in.</summary>
static unsafe class SystemMessage
{
    /// <summary>
    /// Shows the box until the player closes it. Where there is no screen to show it on, returns at once: whoever calls
    /// has said the same on standard error.
    /// </summary>
    public static void Show(string text)
    {
        // The box needs no video, but without a screen it would have the system's helper program for boxes, where there
        // is one, fail in its own words on standard error.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        if (GameWindow.IsOnAScreen())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, SilverdustGame.Title, text, null);
        SDL_Quit();
    }
}
