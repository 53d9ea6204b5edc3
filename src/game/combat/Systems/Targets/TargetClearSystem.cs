/*
 * On a CombatEndedSignal, strips the active fighters of victim, reached mark and ActiveTag, so
 * that filters asking for ActiveTag pass them over until something activates them again.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Stands every fighter down when the fight ends.</summary>
public sealed class TargetClearSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatEndedSignal> _fightEnded = null!;
    [Injected] private readonly Filter<CombatUnit, ActiveTag> _units = null!;

    public void Run()
    {
        if (_fightEnded.IsEmpty)
            return;

        foreach (var unit in _units)
        {
            unit.Remove<AttackTarget>();
            unit.Remove<TargetReachedTag>();
            unit.Remove<ActiveTag>();
            unit.Add<AttackAnimationEndSignal>();
        }
    }
}
