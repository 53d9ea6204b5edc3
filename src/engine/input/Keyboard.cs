namespace Zephrin.Engine.Input;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Backspace, Delete, Tab, Backquote, Left, Right, Up, Down, F8,
}

/// <summary>The keys as this frame sees them.</summary>
public static class Keyboard
{
    private static State Current => BootScoped<State>.Value;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed => Current.Typed;

    /// <summary>The key went down in this frame.</summary>
    public static bool Pressed(Key key) => Current.Pressed.Contains(key);

    public static bool Held(Key key) => Current.Down.Contains(key) || Pressed(key);

    internal static void BeginFrame(List<(Key Key, bool Down)> changes, string typed)
    {
        var state = Current;
        state.Typed = typed;
        state.Pressed.Clear();
        foreach (var (key, down) in changes)
        {
            if (down)
            {
                state.Down.Add(key);
                state.Pressed.Add(key);
            }
            else
            {
                state.Down.Remove(key);
            }
        }
    }

    private sealed class State
    {
        public readonly HashSet<Key> Down = [], Pressed = [];
        public string Typed = "";
    }
}
