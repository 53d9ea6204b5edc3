/*
 * Keeps an entity whose WaitTimer is the cooldown: while it has one, taps do nothing. Each pass
 * makes the entity if it is missing, restarts the cooldown if the battle step has just started,
 * and then looks for a tap. A tap inside SpawnRect whose ray meets the road drops one unit and
 * starts the cooldown again; a tap that misses costs nothing.
 */
using Modules.UserInput;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Input;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Powerup;

/// <summary>In the place of missiles: drops a fresh ally where the road is tapped.</summary>
public sealed class ReinforcementsSpawnSystem : IRunSystem
{
    [Injected] private readonly Filter<ReinforcementsTag> _reinforcements = null!;
    [Injected] private readonly Filter<ReinforcementsTag>.Without<WaitTimer> _ready = null!;
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<BattleStepTag> _battleStep = null!;
    [Injected] private readonly Filter<CombatInProgressTag> _inCombat = null!;
    [Injected] private readonly Filter<OnScreenTapDown> _taps = null!;
    [Injected] private readonly Filter<MergeUnit, SoldierTag, AllyTag> _soldiers = null!;
    [Injected] private readonly ReinforcementsConfig _config = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly ParticlesConfig _particles = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        // Comes before the cooldown, which can only be put on an entity that exists.
        if (_reinforcements.IsEmpty)
            _world.NewLevelEntity().Add<ReinforcementsTag>();

        if (!_battleStarted.IsEmpty)
            StartCooldown();

        if (_gameplay.IsEmpty || _battleStep.IsEmpty || _taps.IsEmpty || _ready.IsEmpty)
            return;

        var ray = Camera.Main.RayThrough(Pointer.Position);
        if (!_config.SpawnRect.Contains(Pointer.Position) || !Casts.Ray(ray, _config.RoadLayer, out var hit))
            return;

        SpawnUnit(hit.Point);
        // Signalled before the cooldown starts, because the timer takes the entity out of the
        // ready filter.
        _ready.AddToAll<OnReinforcementsSpawnSignal>();
        StartCooldown();
    }

    private void StartCooldown()
    {
        foreach (var reinforcements in _reinforcements)
            reinforcements.Set(new WaitTimer(_config.SpawnCooldown));
    }

    private void SpawnUnit(Vector3 point)
    {
        // The newcomer matches the highest level among the allied soldiers: levels 0, 2 and 1 give
        // 2. With no soldiers left, DefaultIfEmpty supplies 0, where Max alone would throw.
        var level = _soldiers.Select(soldier => soldier.Get<MergeUnit>().CurrentLevel).DefaultIfEmpty().Max();
        var unit = _world.SpawnFighter(_views, _config.UnitID, level, point, yaw: 0)
            .Add<UpdateUnitStatsSignal>().Add<AssignTargetToNavMeshSignal>().Add<StartWalkAnimTag>();
        unit.Get<CombatUnit>().NavigationAgent.Enabled = true;
        // Only a unit dropped into a running fight is made active and given a target search at
        // once.
        if (!_inCombat.IsEmpty)
            unit.Add<ActiveTag>().Add<UpdateCombatTargetTag>();

        _particles.Spawn.PlayAt(point, pitch: -90);
    }
}
