namespace LittleCity.Engine.Input;

/// <summary>The keys the app reads. Escape is not a key here: the host delivers it as the back key.</summary>
/// <remarks>Left and right modifier keys arrive as one <see cref="Shift"/>, <see cref="Control"/> or <see cref="Alt"/>.</remarks>
public enum Key
{
    None = 0,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Enter, Backspace, Space, Tab,
    Left, Right, Up, Down,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Shift, Control, Alt,
    End,
}
