namespace GlassJaw.Engine;

/// <summary>A key by its place on the keyboard, whatever the layout prints on it.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    LeftArrow, RightArrow, UpArrow, DownArrow,
    Space, Enter, Escape, Backspace, Tab, Backquote, Minus, Equal,
}
