/*
 * Runs the merge hint from the player's moves: a pick-up clears the hint, while a drop or a new
 * level starts the timer. When an entity with MergeHintInitTag has no WaitTimer left,
 * HintMergePair looks through the units on tiles.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Points out the first pair that could be merged, a while after the board was last touched.</summary>
public sealed class MergeHintSystem : IRunSystem
{
    [Injected] private readonly Filter<DragStartSignal> _pickedUp = null!;
    [Injected] private readonly Filter<DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<MergeHintTag> _hinted = null!;
    [Injected] private readonly Filter<MergeHintInitTag>.Without<WaitTimer> _due = null!;
    [Injected] private readonly Filter<MergeUnit, OnTile> _units = null!;
    [Injected] private readonly HintConfig _config = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (!_pickedUp.IsEmpty)
            _hinted.ClearMergeHint();

        if (!_dropped.IsEmpty || !_levelSpawned.IsEmpty)
            _world.StartMergeHintTimer(_config);
        if (_due.IsEmpty)
            return;

        // Without this the entity would still be due in the next pass, and the hint would be given
        // again.
        _due.DestroyAll();
        _units.HintMergePair();
    }
}
