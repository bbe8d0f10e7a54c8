/*
 * Empties SDL's event queue once per pass of the game loop, before the engine steps, so a frame
 * acts on the input that came before it. Handle sends window events to the window or the engine,
 * and input to the engine's InputQueue, with keys translated by KeyMap and pointer positions by
 * the window.
 */
using static SDL.SDL_EventType;

namespace Silverdust.Desktop;

/// <summary>Passes what happens to the window, the pointer, the keyboard and gamepads on to the engine.</summary>
sealed unsafe class EventPump
{
    const float StickDeadZone = 0.15f;

    readonly GameWindow window;
    readonly Engine engine;
    readonly InputQueue input;
    /// <summary>
    /// Kept between events, because SDL reports each axis in an event of its own.
    /// </summary>
    Vector2 stick;

    public EventPump(GameWindow window, Engine engine)
    {
        this.window = window;
        this.engine = engine;
        input = engine.InputQueue;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Info($"Gamepads are not available: {SDL_GetError()}");
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                // This only raises a flag: the frame under way is still played, and then the loop
                // ends.
                engine.Host.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                input.CancelPress();
                engine.SendToBackground();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                engine.BringToForeground();
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The size changes only here between frames, never in the middle of a draw.
                window.Measure();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreenPoint(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MovePointer(window.ToScreenPoint(e.button.x, e.button.y));
                // The pointer moves first, so that the press counts where it happened and not at
                // the last motion.
                input.SetPointerButton(e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                input.SetKey(KeyMap.Of(e.key.key, e.key.scancode), e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports buttons and axes only for gamepads that have been opened.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                input.SetKey(KeyMap.Of(e.gbutton.Button), e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                OnAxis(e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    void OnAxis(SDL_GamepadAxis axis, float tilt)
    {
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX)
            stick.X = tilt;
        else if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
            stick.Y = -tilt;
        // The dead zone is round: a tilt of 0.10 on both axes has length 0.14 and counts as rest,
        // while 0.12 on both has 0.17 and passes unscaled.
        input.TiltStick(stick.Length() < StickDeadZone ? Vector2.Zero : stick);
    }
}
