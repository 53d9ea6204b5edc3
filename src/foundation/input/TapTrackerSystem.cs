using Zephrin.Engine.Input;

namespace Modules.UserInput;

/// <summary>Turns the pointer's press, hold and release into entities.</summary>
public sealed class TapTrackerSystem : IRunSystem
{
    [Injected] private readonly Filter<OnScreenTapUp> _up = null!;
    [Injected] private readonly Filter<OnScreenTapDown> _down = null!;
    [Injected] private readonly Filter<OnScreenHold> _hold = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        _up.RemoveFromAll<OnScreenTapUp>();
        if (Pointer.Released)
            _world.Send<OnScreenTapUp>();

        // A press in the frame right after a press is not reported.
        if (Pointer.Pressed && _down.IsEmpty)
            _world.Send<OnScreenTapDown>();
        else
            _down.RemoveFromAll<OnScreenTapDown>();

        if (!Pointer.Held)
            _hold.DestroyAll();
        else if (_hold.IsEmpty)
            _world.Send<OnScreenHold>();
    }
}
