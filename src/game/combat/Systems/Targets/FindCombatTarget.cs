namespace Modules.Zephrin.Combat;

/// <summary>
/// Chooses victims so that one side's fire is spread over the other: the melee group before the ranged one,
/// and within a group whoever has been chosen least, however far away.
/// </summary>
/// <typeparam name="TargetT">The tag of the side that searches.</typeparam>
/// <typeparam name="VictimT">The tag of the side that is searched.</typeparam>
public sealed class FindCombatTarget<TargetT, VictimT> : IRunSystem where TargetT : struct where VictimT : struct
{
    // A unit that sees nobody aims so many of its offsets beyond the other side's middle.
    private const float DriftOvershoot = 10;

    [Injected] private readonly Filter<CombatInProgressTag> _inCombat = null!;
    [Injected] private readonly Filter<TargetT, FindCombatTargetSignal>.Without<DestroyTag> _units = null!;
    [Injected] private readonly Filter<VictimT, SceneObjectView, ActiveTag>.Without<DisableTag> _enemies = null!;

    [Injected]
    private readonly Filter<VictimT, SceneObjectView, HighPriorityTargetTag, ActiveTag>
        .Without<ActiveTargets, InvincibleTag> _freeMeeleEnemies = null!;

    [Injected]
    private readonly Filter<VictimT, SceneObjectView, HighPriorityTargetTag, ActiveTag>
        .Without<DisableTag, InvincibleTag> _allMeeleEnemies = null!;

    [Injected]
    private readonly Filter<VictimT, SceneObjectView, LowPriorityTargetTag, ActiveTag>
        .Without<ActiveTargets, InvincibleTag> _freeRangeEnemies = null!;

    [Injected]
    private readonly Filter<VictimT, SceneObjectView, LowPriorityTargetTag, ActiveTag>
        .Without<DisableTag, InvincibleTag> _allRangeEnemies = null!;

    [Injected] private readonly CombatConfig _config = null!;
    [Injected] private readonly TimeService _time = null!;

    public void Run()
    {
        if (_inCombat.IsEmpty)
            return;

        foreach (var unit in _units)
        {
            var victim = AssignTargetsInRadius(unit.Transform, unit.Get<CombatUnit>().AggroRadius);
            if (victim.IsNone)
                Drift(unit);
            else
                unit.Set(new AttackTarget(victim)).Add<TargetFoundSignal>().Remove<UpdateCombatTargetTag>();
        }
    }

    /// <summary>Chooses a victim and counts the choice. It gives the null entity if nobody is in sight.</summary>
    public Entity AssignTargetsInRadius(Transform unitT, float aggroRagius)
    {
        var sight = new Sight(unitT.Position, aggroRagius);
        var victim = FirstIn(_freeMeeleEnemies, sight) ?? LeastChosenIn(_allMeeleEnemies, sight)
            ?? FirstIn(_freeRangeEnemies, sight) ?? LeastChosenIn(_allRangeEnemies, sight);
        victim?.Ensure<ActiveTargets>().Amount += 1;
        return victim ?? Entity.None;
    }

    /// <summary>Any enemy within the configured radius, or else the closest.</summary>
    public Entity GetEnemyInRadius(Transform transform) =>
        FirstIn(_enemies, new Sight(transform.Position, _config.SearchTargetRadius)) ?? GetClosestEnemy(transform);

    public Entity GetClosestEnemy(Transform transform) => _enemies.IsEmpty
        ? Entity.None
        : _enemies.Reverse().MinBy(enemy => Vector3.DistanceSquared(enemy.Transform.Position, transform.Position));

    private static Entity? FirstIn(Filter group, Sight sight)
    {
        foreach (var candidate in group)
        {
            if (!candidate.Has<DisableTag>() && sight.Covers(candidate))
                return candidate;
        }

        return null;
    }

    private static Entity? LeastChosenIn(Filter group, Sight sight)
    {
        var (best, fewest) = ((Entity?)null, int.MaxValue);
        foreach (var candidate in group)
        {
            if (candidate.TryGet<ActiveTargets>(out var chosen) && chosen.Amount < fewest && sight.Covers(candidate))
                (best, fewest) = (candidate, chosen.Amount);
        }

        return best;
    }

    private void Drift(Entity unit)
    {
        if (_enemies.IsEmpty || unit.MovementTarget is not { } marker)
            return;

        var sum = Vector3.Zero;
        foreach (var enemy in _enemies)
            sum += enemy.Transform.Position;

        ref var fighter = ref unit.Get<CombatUnit>();
        var onwards = unit.Has<AllyTag>() ? Axis.Forward : Axis.Back;
        var goal = (sum / _enemies.Count + onwards * (DriftOvershoot * fighter.Offset)) with { Y = marker.Position.Y };
        marker.Position = marker.Position.LerpTo(goal, _time.DeltaTime * fighter.NavigationAgent.Speed);
    }

    private readonly record struct Sight(Vector3 From, float Radius)
    {
        public bool Covers(Entity other) => Vector3.DistanceSquared(From, other.Transform.Position) <= Radius * Radius;
    }
}
