/*
 * Looks through the units with an AttackTarget during a fight, and sends those whose victim is no
 * longer usable back to walking and searching.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Makes units let go of victims that are dead or gone.</summary>
public sealed class TargetCheckerSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatInProgressTag> _inCombat = null!;
    [Injected] private readonly Filter<AttackTarget>.Without<DestroyTag> _units = null!;
    [Injected] private readonly TimeService _time = null!;

    /// <summary>
    /// Counting from 0 and not from minus infinity, the first check passes only once the clock has
    /// reached 0.1.
    /// </summary>
    private readonly Throttle _checks = new(0.1f, lastTime: 0);

    public void Run()
    {
        if (_inCombat.IsEmpty || !_checks.TryPass(_time.Time))
            return;

        foreach (var unit in _units)
        {
            // A victim already marked with DestroyTag is given up too, even while its entity is
            // still alive.
            if (unit.Get<AttackTarget>().Target is { IsAlive: true } victim && !victim.Has<DestroyTag>())
                continue;

            unit.Add<UpdateCombatTargetTag>().Add<StartWalkAnimTag>();
            unit.Add<AttackAnimationEndSignal>().Add<EndRotationToAttackTargetSignal>();
            unit.Remove<AttackTarget>();
            unit.Remove<TargetReachedTag>();
            unit.Remove<RotatingTowardTarget>();
        }
    }
}
