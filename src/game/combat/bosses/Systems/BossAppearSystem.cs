/*
 * In a run that sees the fight's start signal, sets the entry trigger on the animator of each boss
 * that already has its ActiveTag; a boss without the tag gets no entry.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Plays a boss's entry when its fight starts.</summary>
public sealed class BossAppearSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatStargedSignal> _fightStarted = null!;
    [Injected] private readonly Filter<BossTag, MergeUnitView, ActiveTag> _bosses = null!;

    public void Run()
    {
        if (_fightStarted.IsEmpty)
            return;

        foreach (var boss in _bosses)
            boss.Look.Get<CombatUnitView>().Animator.SetTrigger(AnimatorNames.DoEnter);
    }
}
