using System.Numerics;

namespace Ponder.Engine.Input;

/// <summary>Keys the game reacts to. The desktop maps its own key codes onto these.</summary>
public enum Key
{
    None = 0,
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    KeypadMinus,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space,
}

/// <summary>The input that caused an event: where the pointer is on the screen, which key, which wheel step.</summary>
public sealed class InputEvent
{
    /// <summary>Pointer position in screen pixels (the 640 x 1136 screen, y down).</summary>
    public Vector2 Position { get; internal set; }

    public int TouchId { get; internal set; }

    /// <summary>0 for the main button or a touch.</summary>
    public int Button { get; internal set; }

    public Key Key { get; internal set; }

    /// <summary>Text typed with the key, for text input.</summary>
    public string? Text { get; internal set; }

    /// <summary>Wheel steps; positive scrolls the content up (towards its end).</summary>
    public float WheelDelta { get; internal set; }

    /// <summary>Taps counted at nearly the same place in quick succession.</summary>
    public int ClickCount { get; internal set; } = 1;

    public bool Shift { get; internal set; }

    public bool Ctrl { get; internal set; }
}
