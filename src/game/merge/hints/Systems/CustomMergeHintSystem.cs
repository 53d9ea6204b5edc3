/*
 * Keeps at most one hint timer and, when it runs out, marks a pair of board units that can merge.
 * A drop, a new level, a purchase or a reward starts the timer; a pick-up, a reward or a battle
 * clears the marks. CustomMergeHintViewSystem turns the marking and clearing signals into effects.
 */
using Modules.Zephrin.DailyMissions;
using Modules.Zephrin.MergePopup.Components;

namespace Modules.MergeMechanic.Systems;

/// <summary>Marks two units that could be merged, a while after the board last changed.</summary>
public sealed class CustomMergeHintSystem : IRunSystem
{
    [Injected] private readonly Filter<BattleStepTag> _battle = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<PurhaceMergeUnitSignal> _purchases = null!;
    [Injected] private readonly Filter<DragStartSignal> _pickedUp = null!;
    [Injected] private readonly Filter<DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<DragTargetTag> _dragged = null!;
    [Injected] private readonly Filter<DailyMissionsCollectSignal> _missionsCollected = null!;
    [Injected] private readonly Filter<SpawnDailyUnitSignal> _dailyUnits = null!;
    [Injected] private readonly Filter<UpgradeMergeUnitTag> _upgrades = null!;
    [Injected] private readonly Filter<MergeHintInitTag> _timers = null!;
    [Injected] private readonly Filter<MergeHintInitTag>.Without<WaitTimer> _due = null!;
    [Injected] private readonly Filter<MergeHintTag> _hinted = null!;
    [Injected] private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag> _units = null!;
    [Injected] private readonly HintConfig _config = null!;
    [Injected] private readonly World _world = null!;

    /// <summary>
    /// Rewards can change the board without a drag or a purchase, so they both clear a hint and
    /// start the wait for the next.
    /// </summary>
    private bool IsRewarded => !_missionsCollected.IsEmpty || !_dailyUnits.IsEmpty || !_upgrades.IsEmpty;

    public void Run()
    {
        if (!_battle.IsEmpty || !_pickedUp.IsEmpty || IsRewarded)
            _hinted.ClearMergeHint();
        if (!_battle.IsEmpty)
        {
            // A hint that was still to come would appear under the cheering army.
            _timers.DestroyAll();
            return;
        }

        // A timer that is already running is not restarted: a drop halfway through the delay
        // leaves the hint due at the same time.
        if (_timers.IsEmpty && (!_dropped.IsEmpty || !_levelSpawned.IsEmpty || !_purchases.IsEmpty || IsRewarded))
            _world.StartMergeHintTimer(_config);
        if (_due.IsEmpty)
            return;

        // The timer goes even if a unit is being dragged, so that hint is skipped and a later
        // event has to start a new wait.
        _due.DestroyAll();
        if (_dragged.IsEmpty)
            _units.HintMergePair();
    }
}
