using System.Runtime.InteropServices;

namespace Zephrin.Engine.Input;

public enum PointerActionKind
{
    Move,
    Press,
    Release,
}

public readonly record struct PointerAction(PointerActionKind Kind, Vector2 Position);

/// <summary>The mouse, which is also the first touch, as this frame sees it.</summary>
public static class Pointer
{
    private static State Current => BootScoped<State>.Value;

    /// <summary>The point on the logical screen.</summary>
    public static Vector2 Position => Current.Position;

    /// <summary>It went down in this frame.</summary>
    public static bool Pressed => Current.Pressed;

    /// <summary>It went up in this frame.</summary>
    public static bool Released => Current.Released;

    /// <summary>It is down, or was pressed in this frame.</summary>
    public static bool Held => Current.Down || Current.Pressed;

    /// <summary>The wheel's notches in this frame; positive is away from the player.</summary>
    public static float Wheel => Current.Wheel;

    /// <summary>Everything it did in this frame, in order. Presses and releases alternate.</summary>
    public static ReadOnlySpan<PointerAction> Events => CollectionsMarshal.AsSpan(Current.Events);

    internal static void BeginFrame(List<PointerAction> actions, float wheel)
    {
        var state = Current;
        state.Events.Clear();
        state.Pressed = state.Released = false;
        state.Wheel = wheel;

        foreach (var action in actions)
        {
            state.Position = action.Position;
            if (action.Kind == PointerActionKind.Press && !state.Down)
            {
                state.Down = state.Pressed = true;
            }
            else if (action.Kind == PointerActionKind.Release && state.Down)
            {
                (state.Down, state.Released) = (false, true);
            }
            else if (action.Kind != PointerActionKind.Move)
            {
                continue;
            }

            state.Events.Add(action);
        }
    }

    private sealed class State
    {
        public readonly List<PointerAction> Events = [];
        public Vector2 Position;
        public bool Down, Pressed, Released;
        public float Wheel;
    }
}
