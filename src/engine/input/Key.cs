namespace Zandora.Engine;

/// <summary>The keys the game can ask about. Escape is the back key.</summary>
public enum Key
{
    Escape, Enter, Space, Backspace, Tab, Delete, Left, Right, Up, Down, Shift, Control, Alt, Plus, Minus,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,

    /// <summary>One Shift key or the other. Whichever is held, <see cref="Shift"/> is held too.</summary>
    LeftShift, RightShift,
}
