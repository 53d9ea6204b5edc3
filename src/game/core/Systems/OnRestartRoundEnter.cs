namespace Modules.Zephrin.Core;

/// <summary>Turns a retreat into a fresh start of the same level.</summary>
public sealed class OnRestartRoundEnter : IRunSystem
{
    [Injected] private readonly Filter<RestartRoundState, StateEnter> _entered = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_entered.IsEmpty)
            return;

        _world.CreateState<NextLevelState>();
        _entered.DestroyAll();
    }
}
