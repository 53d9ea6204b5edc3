/*
 * Counts the active fighters of both sides while a CombatInProgressTag exists, and calls EndFight
 * when one side is empty. EndFight destroys that tag, so later runs stop at the first test. Its
 * signals make TargetClearSystem stand the fighters down and CombatAreaEvaluationSystem close the
 * zone.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Ends a zone's fight when either side has nobody left in it.</summary>
public sealed class CombatEndSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatInProgressTag> _fight = null!;
    [Injected] private readonly Filter<AllyTag, ActiveTag>.Without<DestroyTag> _allies = null!;
    [Injected] private readonly Filter<EnemyTag, ActiveTag>.Without<DestroyTag> _enemies = null!;
    [Injected] private readonly Filter<CombatUnit> _units = null!;
    [Injected] private readonly Filter<Projectile>.Without<DestroyTag> _projectiles = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_fight.IsEmpty)
            return;

        // With no ally left, the agents of all units stop and the shots still in flight are
        // destroyed too.
        if (_allies.IsEmpty)
        {
            foreach (var unit in _units)
                unit.Get<CombatUnit>().NavigationAgent.Enabled = false;
            _projectiles.DestroyAll();
            EndFight();
        }

        if (_enemies.IsEmpty)
            EndFight();
    }

    private void EndFight()
    {
        _fight.DestroyAll();
        _units.RemoveFromAll<RotatingTowardTarget>();
        _units.AddToAll<EndRotationToAttackTargetSignal>();
        _world.Send<CombatEndedSignal>();
        _world.Send<DissableActiveCombatArea>();
    }
}
