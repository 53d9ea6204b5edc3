/*
 * Init makes the single brain entity and resets the save to the starting level. From then on Run
 * waits until the brain has an UpdateStateTag and no WaitTimer, then adds the tag of the next
 * step, which the system for that step acts on. A spawned level starts this cycle, either after
 * the initial delay or at once.
 */
using Modules.MergeMechanic.Systems;

namespace Modules.Zephrin.AutoPlayer;

/// <summary>Makes the brain, and decides each time which step it takes next.</summary>
public sealed class AutoPlayerStateSystem : IInitSystem, IRunSystem
{
    [Injected] private readonly Filter<AutoPlayerBrain> _brains = null!;
    [Injected] private readonly Filter<AutoPlayerBrain, UpdateStateTag>.Without<WaitTimer> _due = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<BattleStepTag> _battle = null!;
    [Injected] private readonly Filter<OnTile> _units = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _unlockedTiles = null!;
    [Injected] private readonly Filter<TileViewRef, LockedTag> _lockedTiles = null!;
    [Injected] private readonly AutoPlayerConfig _config = null!;
    [Injected] private readonly SaveConfig _keys = null!;
    [Injected] private readonly PricesConfig _prices = null!;
    [Injected] private readonly BoughtMonstersAmountPrefsManager _boughtUnits = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly World _world = null!;

    /// <summary>
    /// The comparison is strict, so 5 units on 6 unlocked tiles leave room and 6 do not.
    /// </summary>
    private bool IsEnoughtFreeCells => _units.Count < _unlockedTiles.Count;
    private bool IsAllCellUnlocked => _lockedTiles.IsEmpty;

    public void Init()
    {
        // If a brain already exists, the saved units and level stay as they are.
        if (!_config.UseAutoPlayer || !_brains.IsEmpty)
            return;

        var brain = _world.Send(new AutoPlayerBrain());
        if (_config.DisableVisual)
            brain.Add<DisableVisualTag>();

        // An empty save brings the units of a new game.
        SaveMergeUnitOnTiles.Save([], _keys);
        // The configuration counts levels from 1 and the progress from 0, so start level 1 is
        // stored as 0.
        ProgressionInfo.CurrentLevel = _config.StartLevelNumber - 1;
        ProgressionInfo.Save();
    }

    public void Run()
    {
        if (!_brains.TryFirst(out var brain))
            return;

        if (!_levelSpawned.IsEmpty)
        {
            // The timer keeps the brain out of _due, so the tag set with it takes effect only when
            // the timer is gone.
            if (_config.InitialDelay > 0)
                brain.Set(new WaitTimer(_config.InitialDelay)).Add<UpdateStateTag>();
            else
                UpdateMergeStepStates(brain);
        }

        if (_due.IsEmpty)
            return;

        // With no gameplay state there is nothing to decide on the board, so the brain logs and
        // cleans up instead.
        if (_gameplay.IsEmpty)
            UpdateCombatStepStates(brain);
        else
            UpdateMergeStepStates(brain);
    }

    private static void UpdateCombatStepStates(Entity brain) => brain.Add<LogStepTag>().Add<CleanupStepTag>();

    /// <summary>
    /// The first branch that fits wins, so their order is the priority. On a full board both ways
    /// of getting a unit are passed over, and merging comes first. Only once MergeIsCompleteTag is
    /// set is a tile bought, if one is locked and the coins suffice. Repositioning follows, and the
    /// battle starts when nothing else is left.
    /// </summary>
    private void UpdateMergeStepStates(Entity brain)
    {
        if (!brain.Has<GetUnitRewardedClaimedTag>() && IsEnoughtFreeCells)
            brain.Add<GetUnitsStepTag>();
        else if (IsEnoughMoney(_prices.UnitPrice(_boughtUnits.Amount)) && IsEnoughtFreeCells)
            brain.Add<PurchaseUnitsStepTag>();
        else if (!brain.Has<MergeIsCompleteTag>())
            brain.Add<MergeUnitsStepTag>();
        else if (!IsEnoughtFreeCells && IsEnoughMoney(_prices.TilePrice(BoughtTilesRow.Amount)) && !IsAllCellUnlocked)
            brain.Add<PurchaseTilesStepTag>();
        else if (!brain.Has<RepositionIsCompleteTag>())
            brain.Add<RepositionUnitsStepTag>();
        else if (!_battle.IsEmpty)
            brain.Add<LogStepTag>();
        else
            brain.Add<CombatStepTag>();

        // The delay is set along with the step, and holds back the next decision rather than this
        // one.
        if (_config.NextActionDelay > 0)
            brain.Set(new WaitTimer(_config.NextActionDelay));
    }

    private bool IsEnoughMoney(int price) => _wallets.Player.Amount >= price;
}
