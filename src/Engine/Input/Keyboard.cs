namespace SmallChange.Engine.Input;

/// <summary>Keys by their place on the keyboard. Letters and digits are in order, so they can be counted through.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down, Space, Enter, Escape, Shift,
}

/// <summary>This frame's keys.</summary>
public static class Keyboard
{
    /// <summary>Where the arrow keys or W, A, S and D point, at length 1; zero when none is held.</summary>
    public static Vector2 Direction =>
        new Vector3(Pull(Key.Right, Key.D) - Pull(Key.Left, Key.A), Pull(Key.Up, Key.W) - Pull(Key.Down, Key.S), 0).Normalized.XY;

    private static InputState State => Runtime.Current.Input.State;

    public static bool IsHeld(Key key) => State.HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => IsHeld(key) && State.ChangedKeys.Contains(key);

    public static bool WasReleased(Key key) => !IsHeld(key) && State.ChangedKeys.Contains(key);

    private static int Pull(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1 : 0;
}
