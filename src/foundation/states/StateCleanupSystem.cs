namespace Modules.StateGroup;

/// <summary>Destroys the older states in a pass in which a new one is entered.</summary>
public sealed class StateCleanupSystem : IRunSystem
{
    [Injected] private readonly Filter<GameState>.Without<StateEnter> _prevState = null!;
    [Injected] private readonly Filter<StateEnter> _cleanSignal = null!;

    public void Run()
    {
        if (!_cleanSignal.IsEmpty)
            _prevState.DestroyAll();
    }
}
