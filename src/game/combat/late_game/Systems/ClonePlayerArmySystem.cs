/*
 * Fills the open request that LoadLateGameUnits made at the level's start with the army to fight.
 * Without a boss or castle that is the whole board; with either it is the common units only, or
 * the configured fallback if there are none. The request then trades CloneUnitsTag for the tags by
 * which the army is replaced, spawned and saved, so it is filled once.
 */
using Modules.Zephrin.LootboxMechanic;

namespace Modules.Zephrin.LateGame;

/// <summary>Copies the board into the enemy's army at the attack command, while the squads are still whole.</summary>
public sealed class ClonePlayerArmySystem : IRunSystem
{
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<MergeStepEndedSignal> _attackCommands = null!;
    [Injected] private readonly Filter<CloneUnitsTag, LateGameUnitsTemplates> _requests = null!;
    [Injected] private readonly Filter<OnTile, MergeUnit, SceneObjectView>.Without<MergeUnitGroup> _singles = null!;
    [Injected] private readonly Filter<MergeUnit, MergeUnitGroup, SceneObjectView> _squads = null!;
    [Injected] private readonly Filter<BossTag> _bosses = null!;
    [Injected] private readonly Filter<GateTag> _castles = null!;
    [Injected] private readonly LateGameConfig _config = null!;
    [Injected] private readonly RewardsConfig _rewards = null!;
    [Injected] private readonly EmptyFieldListConfig _fallback = null!;

    public void Run()
    {
        if (_lateGame.IsEmpty || _attackCommands.IsEmpty)
            return;

        foreach (var request in _requests)
        {
            request.Set(new LateGameUnitsTemplates(_bosses.IsEmpty && _castles.IsEmpty ? [.. CopyBoard()] : Guards()))
                .Add<SpawnEnemyUnitsTag>().Add<SaveLateGameUnitsSignal>().Add<ReplaceUnitsSignal>()
                .Remove<CloneUnitsTag>();
        }
    }

    /// <summary>A boss or a castle is enough of a match for the player's rarer units.</summary>
    private EnemyUnitTemplate[] Guards()
    {
        var common = _rewards.GetAllRarenessID(RarenessType.Common) ?? [];
        // The copies already carry enemy kinds, so the delta is taken off again before the lookup:
        // with a delta of 100, the player's kind 7 was copied as 107 and is looked up as 7.
        var guards = CopyBoard().Where(unit => common.Contains(unit.ID - _config.EnemyUnitIDDelta)).ToArray();
        return guards.Length > 0 ? guards : [.. _fallback.EnemyUnitTemplate];
    }

    /// <summary>
    /// A single unit is its own body. A squad gives one entry per member, with the squad's kind and
    /// level but the member's position, so a squad of four becomes four separate units.
    /// </summary>
    private IEnumerable<EnemyUnitTemplate> CopyBoard() => _singles.Select(unit => Copy(unit, unit)).Concat(
        _squads.SelectMany(squad => squad.Get<MergeUnitGroup>().UnitsEntities, Copy));

    private EnemyUnitTemplate Copy(Entity unit, Entity body) => new(
        unit.Get<MergeUnit>().TypeID + _config.EnemyUnitIDDelta, unit.Get<MergeUnit>().CurrentLevel, body.Transform.Position);
}
