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
    /// <summary>Stands in <see cref="Typed"/> for a press of BackSpace, which erases what was typed before it.</summary>
    public const char Erase = '\b';

    private static State Current => BootScoped<State>.Value;

    /// <summary>
    /// The text typed in this frame, in the order it came, with <see cref="Erase"/> where BackSpace went down among it.
    /// </summary>
    public static string Typed => Current.Typed;

    /// <summary>The key went down in this frame.</summary>
    public static bool Pressed(Key key) => Current.Pressed.Contains(key);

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
