namespace Modules.Zephrin.Combat;

/// <summary>Has every fighter without a victim search for one, as soon as its pause is over.</summary>
public sealed class FindTargetDecideSystem : IRunSystem
{
    // Spreads an army's searches over many frames.
    private const float LongestExtraDelay = 0.25f;

    [Injected] private readonly Filter<BattleStepTag> _battleStep = null!;
    [Injected] private readonly Filter<CombatUnit, ActiveTag>.Without<FindDelayTag, AttackTarget> _idle = null!;

    public void Run()
    {
        if (_battleStep.IsEmpty)
            return;

        foreach (var unit in _idle)
        {
            var delay = unit.Get<CombatUnit>().FindDelay + Rng.Range(0, LongestExtraDelay);
            unit.Add<FindCombatTargetSignal>().Set(new FindDelayTag(delay));
        }
    }
}
