/*
 * Measures each unit that has reached its victim against its own range, and sets it walking again
 * if the victim is too far off. AttackTarget stays in place, so the unit keeps its victim.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Has a unit stop shooting and walk again when its victim has strayed out of range.</summary>
/// <param name="runDeltaTime">Seconds between two checks.</param>
public sealed class TargetDistanceChecker(float runDeltaTime = 0.05f) : IRunSystem
{
    [Injected] private readonly Filter<CombatInProgressTag> _inCombat = null!;
    [Injected] private readonly Filter<CombatUnit, AttackTarget, TargetReachedTag>.Without<DestroyTag> _units = null!;
    [Injected] private readonly TimeService _time = null!;

    private readonly Throttle _checks = new(runDeltaTime);

    public void Run()
    {
        if (_inCombat.IsEmpty || !_checks.TryPass(_time.Time))
            return;

        foreach (var unit in _units)
        {
            // Dropping a dead victim is left to TargetCheckerSystem.
            if (unit.Get<AttackTarget>().Target is not { IsAlive: true } victim)
                continue;

            // This reach is held squared, to compare with the squared distance without taking a
            // root: 5 units would be 25 here.
            var reach = unit.Get<CombatUnit>().AttackDistanceSquaredExtra;
            if (Vector3.DistanceSquared(unit.Transform.Position, victim.Transform.Position) > reach)
                unit.Add<AttackAnimationEndSignal>().Add<StartWalkAnimTag>().Remove<TargetReachedTag>();
        }
    }
}
