namespace SecondLook.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    Shift,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,

    /// <summary>
    /// Any key without a name of its own, such as a digit or a comma. The game hears them as one, but the host tells
    /// them apart by their code, so that the text of each goes with its own key.
    /// </summary>
    Other,
}
