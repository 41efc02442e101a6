/*
 * Turns SDL window events into queued engine input. Handle receives one event at a time with the
 * current picture area, which maps mouse positions to screen positions before they are queued. Key
 * codes pass through Translate, and LeftHandOnly may add a second key. No state is kept between
 * events, so a release is queued without checking that a press came before it.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Zorvelkan.Desktop;

/// <summary>
/// Hands the mouse to the engine as a finger, and of the keyboard only the back key unless all keys are wanted. The
/// wheel counts only where the picture fills the window, as a tool's does; a phone has none.
/// </summary>
internal sealed class PhoneInput(bool takesAllKeys)
{
    public void Handle(in SDL_Event e, PictureArea area)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(area.ToScreen(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var mouse = new Vector2(e.button.x, e.button.y);
                // A release counts anywhere, so a press that began in the picture still ends when
                // the button comes up over a bar. With a Density of 2 and Pixels.X of 100, a mouse
                // x of 40 gives -20: a press there is dropped, a release lands at x 0.
                if (e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)
                    Input.QueueRelease(area.ToScreen(mouse));
                else if (area.Contains(mouse))
                    Input.QueuePress(area.ToScreen(mouse));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when Screen.FillsWindow:
                // SDL negates the wheel's values when the direction is flipped; multiplying by -1
                // undoes that.
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                Input.QueueScroll(new Vector2(e.wheel.x, e.wheel.y) * flip);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (Translate(e.key.key) is { } key && (takesAllKeys || key == Key.Escape))
                {
                    var isDown = e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN;
                    Input.QueueKey(key, isDown);
                    // Left Ctrl queues both Control and LeftControl, on the way down and up alike,
                    // so neither stays held.
                    if (LeftHandOnly(e.key.key) is { } left)
                        Input.QueueKey(left, isDown);
                }

                break;
        }
    }

    private static Key? LeftHandOnly(SDL_Keycode code) => code switch
    {
        SDLK_LCTRL => Key.LeftControl,
        _ => null,
    };

    /// <summary>
    /// The ranges need Key to number its letters, digits and function keys consecutively: SDLK_C is
    /// 2 past SDLK_A and gives Key.A + 2. Null makes Handle ignore the key.
    /// </summary>
    private static Key? Translate(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_LGUI => Key.LeftCommand,
        SDLK_LEFTBRACKET => Key.LeftBracket,
        SDLK_RIGHTBRACKET => Key.RightBracket,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_EQUALS or SDLK_PLUS or SDLK_KP_PLUS => Key.Plus,
        _ => null,
    };
}
