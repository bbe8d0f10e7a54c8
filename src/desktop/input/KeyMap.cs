/*
 * Translates SDL's keys and gamepad buttons into the engine's Key values for EventPump, keeping no
 * state. Letters, digits and function keys are found by their distance from the first of their
 * run, so SDLK_C, two past SDLK_A, gives Key.A + 2. This needs Key to keep A to Z, Digit1 to
 * Digit9 and F1 to F12 each consecutive and in order. Zero has its own case because SDL places it
 * after nine.
 */
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Silverdust.Desktop;

/// <summary>The engine's names for keys and gamepad buttons.</summary>
static class KeyMap
{
    /// <summary>Letters go by what is printed on the key, the others by where the key is.</summary>
    public static Key Of(SDL_Keycode printed, SDL_Scancode place) =>
        printed is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
            ? Key.A + (int)(printed - SDL_Keycode.SDLK_A)
            : place switch
            {
                >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
                SDL_SCANCODE_0 => Key.Digit0,
                >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (place - SDL_SCANCODE_F1),
                SDL_SCANCODE_SPACE => Key.Space,
                SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
                SDL_SCANCODE_ESCAPE => Key.Escape,
                SDL_SCANCODE_TAB => Key.Tab,
                SDL_SCANCODE_BACKSPACE => Key.Backspace,
                SDL_SCANCODE_DELETE => Key.Delete,
                SDL_SCANCODE_HOME => Key.Home,
                SDL_SCANCODE_END => Key.End,
                SDL_SCANCODE_LEFT => Key.Left,
                SDL_SCANCODE_RIGHT => Key.Right,
                SDL_SCANCODE_UP => Key.Up,
                SDL_SCANCODE_DOWN => Key.Down,
                SDL_SCANCODE_LSHIFT => Key.LeftShift,
                SDL_SCANCODE_RSHIFT => Key.RightShift,
                SDL_SCANCODE_LCTRL => Key.LeftCtrl,
                SDL_SCANCODE_RCTRL => Key.RightCtrl,
                // A Mac's shortcuts are on the Command keys.
                SDL_SCANCODE_LGUI when OperatingSystem.IsMacOS() => Key.LeftCtrl,
                SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.RightCtrl,
                _ => Key.Other,
            };

    /// <summary>
    /// SDL names the face buttons by position, so the lowest of the four is GamepadSouth whatever
    /// is printed on it. Buttons without a case, such as the directional pad and the shoulders, all
    /// share Key.Other and cannot be told apart afterwards.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Key.GamepadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Key.GamepadEast,
            SDL_GAMEPAD_BUTTON_WEST => Key.GamepadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Key.GamepadNorth,
            SDL_GAMEPAD_BUTTON_START => Key.GamepadStart,
            _ => Key.Other,
        };
}
