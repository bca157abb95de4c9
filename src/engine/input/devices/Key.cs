namespace Cutout;

/// <summary>The keys that the game can tell apart.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Enter, Escape, Space, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown,
    Shift,

    /// <summary>The shortcut key: Command on a Mac.</summary>
    Control,
    F5,
}
