namespace CrateMarch.Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End, LeftArrow, RightArrow, UpArrow, DownArrow, Shift,
    Plus, Minus, Comma, Period,
}

/// <summary>Something that the player did. Positions are logical screen pixels from the lower left.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed(Vector2 Position) : InputEvent;

    public sealed record PointerReleased(Vector2 Position) : InputEvent;

    /// <summary>The press ended without a release, as when the window loses the focus.</summary>
    public sealed record PointerLost : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record WheelTurned(float Notches) : InputEvent;

    /// <param name="Chorded">Ctrl, Alt or the system key was held.</param>
    /// <param name="Repeated">The keyboard repeats a held key; only text fields care.</param>
    public sealed record KeyPressed(Key Key, bool Chorded = false, bool Repeated = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The window was minimised or restored.</summary>
    public sealed record PauseChanged(bool Paused) : InputEvent;
}
