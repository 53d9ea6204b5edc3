namespace Zephrin.Engine.Input;

/// <summary>The keys that something answers to. Letters for a text field arrive as <see cref="Keyboard.Typed"/>.</summary>
public enum Key
{
    Space,
    Enter,
    Escape,
    Backspace,
    S,
    F8,
}

/// <summary>The keys as this frame sees them.</summary>
public static class Keyboard
{
    private static State Current => BootScoped<State>.Value;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed => Current.Typed;

    /// <summary>The key went down in this frame.</summary>
    public static bool Pressed(Key key) => Current.Pressed.Contains(key);

    /// <summary>How many times the key went down in this frame, as a held key repeats or quick fingers press it.</summary>
    public static int Presses(Key key)
    {
        var count = 0;
        foreach (var pressed in Current.Pressed)
        {
            if (pressed == key)
                count++;
        }

        return count;
    }

    internal static void BeginFrame(List<Key> pressed, string typed)
    {
        var state = Current;
        state.Typed = typed;
        state.Pressed.Clear();
        state.Pressed.AddRange(pressed);
    }

    private sealed class State
    {
        public readonly List<Key> Pressed = [];
        public string Typed = "";
    }
}
