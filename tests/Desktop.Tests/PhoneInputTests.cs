/*
 * Checks how SDL events become the game's touches, keys and wheel, and how the picture is fitted
 * into a window. Button and KeyEvent make raw events; Send passes one to a new PhoneInput and
 * steps the host once, after which the tests read the static Input. Whatever must last from one
 * event to the next, such as a held key, therefore cannot live in a PhoneInput instance.
 */
using SDL;

namespace Zorvelkan.Desktop.Tests;

public sealed class PhoneInputTests : IDisposable
{
    // A square window on a screen of double density: the picture is 900 pixels wide, with bars of 350 beside it.
    private static readonly PictureArea Area = PictureArea.Fit(1600, 1600, density: 2);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The picture keeps 9:16. In a window of 360 by 1000 the width decides: 360 * 16 / 9 = 640
    /// high, with (1000 - 640) / 2 = 180 above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1600, 1600, 350, 0, 900, 1600)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    public void The_picture_is_as_large_as_fits_undistorted(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new System.Drawing.Rectangle(x, y, width, height), PictureArea.Fit(windowWidth, windowHeight, 1).Pixels);

    [Fact]
    public void The_left_button_is_a_finger_that_lands_only_on_the_picture_and_cannot_leave_it()
    {
        // Mouse places are in window units, of which there are half as many as pixels here: 100
        // becomes pixel 200, inside the bar of 350.
        Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 100, 100);
        Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 200, 100, SDLButton.SDL_BUTTON_RIGHT);
        Assert.Equal(0, Input.TouchCount);

        Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 200, 100);
        // 200 becomes pixel 400, which is 50 into the picture. Touches count y from the bottom, so
        // 100 from the top becomes 1600 - 200 = 1400.
        Assert.Equal(new Touch(0, TouchPhase.Began, new Vector2(50, 1400), default), Input.GetTouch(0));

        // 790 becomes pixel 1580, past the picture's right edge at 1250, so the finger is held at
        // the edge, 900.
        Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 790, 100);
        _host.Step();
        Assert.Equal((TouchPhase.Ended, new Vector2(900, 1400)), (Input.GetTouch(0).Phase, Input.PointerPosition));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape, false, true)]
    [InlineData(SDL_Keycode.SDLK_R, Key.R, false, false)]
    [InlineData(SDL_Keycode.SDLK_R, Key.R, true, true)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12, true, true)]
    public void A_released_build_hears_only_the_back_key(SDL_Keycode code, Key key, bool takesAllKeys, bool isHeard)
    {
        Send(new SDL_Event { key = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code } }, takesAllKeys);
        Assert.Equal(isHeard, Input.WasKeyPressed(key));
    }

    [Fact]
    public void A_tool_hears_the_wheel_the_brackets_and_the_left_modifiers_on_their_own()
    {
        // Lets the wheel through: the same event without this setting leaves ScrollDelta at zero,
        // as the next test shows.
        Screen.FillsWindow = true;
        Send(new SDL_Event { wheel = new SDL_MouseWheelEvent { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, y = 2 } });
        Assert.Equal(new Vector2(0, 2), Input.ScrollDelta);
        _host.Step();
        Assert.Equal(Vector2.Zero, Input.ScrollDelta);

        Send(KeyEvent(SDL_Keycode.SDLK_LCTRL), takesAllKeys: true);
        Assert.True(Input.IsKeyHeld(Key.Control) && Input.IsKeyHeld(Key.LeftControl));
        Send(KeyEvent(SDL_Keycode.SDLK_RCTRL), takesAllKeys: true);
        // The right key is still down at this point, so the check below also shows that it does
        // not keep LeftControl held.
        Send(KeyEvent(SDL_Keycode.SDLK_LCTRL, isDown: false), takesAllKeys: true);
        Assert.False(Input.IsKeyHeld(Key.LeftControl));
        foreach (var (code, key) in new[] { (SDL_Keycode.SDLK_LGUI, Key.LeftCommand), (SDL_Keycode.SDLK_LEFTBRACKET, Key.LeftBracket), (SDL_Keycode.SDLK_RIGHTBRACKET, Key.RightBracket) })
        {
            Send(KeyEvent(code), takesAllKeys: true);
            Assert.True(Input.WasKeyPressed(key));
        }
    }

    [Fact]
    public void The_phone_has_no_wheel_and_a_tools_picture_fills_the_window()
    {
        Send(new SDL_Event { wheel = new SDL_MouseWheelEvent { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, y = 2 } });
        Assert.Equal(Vector2.Zero, Input.ScrollDelta);
        Assert.Equal(new System.Drawing.Rectangle(0, 0, 1600, 900), PictureArea.Fit(1600, 900, 1, fillsWindow: true).Pixels);
        // 92 percent of the screen both ways: 1600 * 0.92 = 1472 and 900 * 0.92 = 828.
        Assert.Equal(new WindowSize(1472, 828), WindowSize.FitOn(WindowSize.Wide, 1600, 900, contentScale: 1));
    }

    /// <summary>
    /// SDL_Event is a union, so the type set in its key member is also the type of the whole event.
    /// </summary>
    private static SDL_Event KeyEvent(SDL_Keycode code, bool isDown = true) =>
        new() { key = new SDL_KeyboardEvent { type = isDown ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP, key = code } };

    private void Button(SDL_EventType type, float x, float y, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        Send(new SDL_Event { button = new SDL_MouseButtonEvent { type = type, x = x, y = y, button = (byte)button } });

    private void Send(SDL_Event e, bool takesAllKeys = false)
    {
        new PhoneInput(takesAllKeys).Handle(e, Area);
        _host.Step();
    }
}
