namespace Zorvelkan.Engine;

/// <summary>
/// The keys that the engine reports. Escape is the phone's back key. Either Control key is <see cref="Control"/>; the left
/// one is also <see cref="LeftControl"/>, as the left Command key is <see cref="LeftCommand"/>.
/// </summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Shift,
    Control,
    Alt,
    Minus,
    Plus,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftBracket,
    RightBracket,
    LeftControl,
    LeftCommand,
}
