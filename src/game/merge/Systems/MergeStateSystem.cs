/*
 * Keeps the state on an entity made in Init, and swaps a tag on it: MergeStepTag for the board,
 * BarraksStepTag for the barracks. Init has to come first, as Run only retags what already has
 * MergeStepState.
 */
using Modules.MergeMechanic.Barracks;

namespace Modules.MergeMechanic.Systems;

/// <summary>Keeps the state that tells whether the board or the barracks is being handled.</summary>
public sealed class MergeStateSystem : IInitSystem, IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<OpenBarracksSignal> _opened = null!;
    [Injected] private readonly Filter<CloseBarracksSignal> _closed = null!;
    [Injected] private readonly Filter<MergeStepState> _state = null!;
    [Injected] private readonly World _world = null!;

    public void Init() => _world.Send<MergeStepState>().Add<MergeStepTag>();

    public void Run()
    {
        if (!_levelSpawned.IsEmpty)
            Switch<BarraksStepTag, MergeStepTag>();
        if (!_opened.IsEmpty)
            Switch<MergeStepTag, BarraksStepTag>();
        // Checked last, so an opening and a closing in one pass end on the board.
        if (!_closed.IsEmpty)
            Switch<BarraksStepTag, MergeStepTag>();
    }

    private void Switch<TFrom, TTo>() where TFrom : struct where TTo : struct
    {
        _state.RemoveFromAll<TFrom>();
        _state.AddToAll<TTo>();
    }
}
