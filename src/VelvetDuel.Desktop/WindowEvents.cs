/*
 * Carries input from SDL's event queue to the engine's pointer and keyboard. Each call of Pump
 * first brings the window's text input and the system cursor into line with the engine, then
 * empties the queue, turning mouse positions into stage points on the way. EditKeyOf picks out the
 * few keys that edit text; typed characters arrive separately, as text events.
 */
using SDL;
using static SDL.SDL3;

namespace VelvetDuel.Desktop;

/// <summary>Hands the mouse and the keyboard to the game. The left button is the finger.</summary>
internal static class WindowEvents
{
    /// <summary>Takes all waiting events; returns false when the player has closed the window.</summary>
    public static unsafe bool Pump(GameWindow window, Engine engine)
    {
        window.TakesText = engine.Keyboard.Focus is not null;
        // SDL is called only when its cursor differs from what the game wants.
        if (engine.Pointer.CursorVisible != SDL_CursorVisible())
            _ = engine.Pointer.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Returns at once, so events behind the quit stay in the queue.
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    engine.Pointer.Move(window.ToScreenPoint(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    var point = window.ToScreenPoint(e.button.x, e.button.y);
                    // Hidden panels wait just off the stage, under the letterbox's bars.
                    if (point is { X: >= 0 and < Stage.Width, Y: >= 0 and < Stage.Height }) engine.Pointer.Press(point);
                    break;
                // Unlike a press, a release counts anywhere, so a drag that began on the stage
                // also ends when the button comes up outside it.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    engine.Pointer.Release(window.ToScreenPoint(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // Both axes become one amount: y 1 gives 1, while x 1 gives -1.
                    engine.Pointer.Wheel(window.ToScreenPoint(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    engine.Keyboard.Type(e.text.GetText() ?? "");
                    break;
                // A key that EditKeyOf maps to null fails the pattern and is ignored.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeyOf(e.key.key) is { } key:
                    engine.Keyboard.Press(key);
                    break;
            }
        }
        return true;
    }

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };
}
