/*
 * Translates the signals and tags of the pass into animator parameters: MovementSpeed for standing
 * or walking, DoAttack for firing, and triggers for rising, winning and dying. Run handles the
 * stages of the battle, and calls FollowTheFight for what single units do in between. Several
 * calls may write the same parameter of the same unit, so their order decides the result and must
 * be kept.
 */
using Zephrin.Engine.Animation;

namespace Modules.Zephrin.Combat;

/// <summary>Tells the animators what their units are doing. Within a pass, the later word holds.</summary>
public sealed class AnimationControllerSystem : IRunSystem
{
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<BattleStepTag>.Without<WaitTimer, WalkAnimStartedTag> _marchBegins = null!;
    [Injected] private readonly Filter<CombatStargedSignal> _fightStarted = null!;
    [Injected] private readonly Filter<CombatEndedSignal> _fightEnded = null!;
    [Injected] private readonly Filter<RoundCompletedState, StateEnter> _won = null!;
    [Injected] private readonly Filter<RoundFailedState, StateEnter> _lost = null!;
    [Injected] private readonly Filter<MergeUnitView, LinkViewToMergeUnitTag>.Without<UpdateMergeUnitViewTag> _newcomers = null!;
    [Injected] private readonly Filter<CombatUnit> _units = null!;
    /// <summary>
    /// Unlike the enemy filters, this one does not ask for a CombatUnit. GetAnimator still relies
    /// on the look of each ally having a CombatUnitView.
    /// </summary>
    [Injected] private readonly Filter<AllyTag>.Without<DestroyTag> _allies = null!;
    [Injected] private readonly Filter<CombatUnit, EnemyTag>.Without<DestroyTag> _enemies = null!;
    [Injected] private readonly Filter<CombatUnit, EnemyTag, ActiveTag>.Without<DestroyTag> _activeEnemies = null!;
    [Injected] private readonly Filter<CombatUnit, TargetReachedSignal> _arrived = null!;
    /// <summary>
    /// A unit whose look is being rebuilt stays out, and so keeps its StartWalkAnimTag. Let in, it
    /// would lose the tag without any animator having been told.
    /// </summary>
    [Injected] private readonly Filter<StartWalkAnimTag>.Without<UpdateMergeUnitViewTag> _settingOut = null!;
    [Injected] private readonly Filter<AttackAnimationStartSignal> _openingFire = null!;
    [Injected] private readonly Filter<AttackAnimationEndSignal> _ceasingFire = null!;
    [Injected] private readonly Filter<TargetFoundSignal>.Without<TargetReachedSignal, RotatingTowardTarget> _approaching = null!;
    /// <summary>
    /// Only bosses get a death trigger here. Other units are just thrown down by
    /// RagdollSwitcherSystem.
    /// </summary>
    [Injected] private readonly Filter<CombatUnit, BossTag, DisableSignal> _slainBosses = null!;

    public void Run()
    {
        if (!_battleStarted.IsEmpty)
            RiseHelicopterUp(_units);

        // A helicopter put on a tower or into the endless game's army has no order to wait for. Those on the board have.
        RiseHelicopterUp(_newcomers);

        if (!_marchBegins.IsEmpty)
        {
            // The tag takes the battle step out of this filter, so the march is started once.
            // Repeated in every pass, it would set allies walking who have since stopped to shoot.
            _marchBegins.AddToAll<WalkAnimStartedTag>();
            SwitchMovementState(_allies, isIdle: false);
        }

        FollowTheFight();

        if (!_won.IsEmpty)
            Trigger(_allies, AnimatorNames.DoWin);
        if (!_lost.IsEmpty)
            SwitchMovementState(_enemies, isIdle: true);
        Trigger(_slainBosses, AnimatorNames.DoDeath);
    }

    private void FollowTheFight()
    {
        // Standing still comes first, so that the calls below can set a unit walking again in the
        // same pass.
        SwitchMovementState(_arrived, isIdle: true);
        foreach (var unit in _settingOut)
        {
            // The tag asks for a fresh look at the unit, not always for walking. In range it gets
            // speed 0 and DoAttack true, and out of range speed 1, unless it is invincible, and
            // DoAttack false.
            var inRange = unit.Has<TargetReachedTag>();
            SwitchMovementState(unit, isIdle: inRange);
            GetAnimator(unit)?.SetBool(AnimatorNames.DoAttack, inRange);
            unit.Remove<StartWalkAnimTag>();
        }

        if (!_fightStarted.IsEmpty)
            SwitchMovementState(_activeEnemies, isIdle: false);
        SwitchAttackState(_openingFire, true);
        // It follows the opening of fire, so a unit with both signals in one pass ends with
        // DoAttack false.
        SwitchAttackState(_ceasingFire, false);
        // The allies march on together after a fight, including those that came to a stand above.
        if (!_fightEnded.IsEmpty)
            SwitchMovementState(_allies, isIdle: false);
        // The filter leaves out units that have arrived or are turning on the spot. As the last
        // word on movement, this call would otherwise make them walk where they stand.
        SwitchMovementState(_approaching, isIdle: false);
    }

    private static void RiseHelicopterUp(Filter units)
    {
        foreach (var unit in units)
        {
            // Only animators with a Parked state get the trigger, so callers can pass units of
            // mixed kinds.
            if (GetAnimator(unit) is { } animator && animator.HasState(AnimatorNames.Parked))
                animator.SetTrigger(AnimatorNames.DoRiseUp);
        }
    }

    private static void SwitchMovementState(Filter units, bool isIdle)
    {
        foreach (var unit in units)
            SwitchMovementState(unit, isIdle);
    }

    // A soldier on a tower has nowhere to walk, and would mark time.
    private static void SwitchMovementState(Entity unit, bool isIdle) =>
        GetAnimator(unit)?.SetFloat(AnimatorNames.MovementSpeed, isIdle || unit.Has<InvincibleTag>() ? 0 : 1);

    /// <summary>
    /// DoAttack is a lasting flag, not a trigger: a unit goes on attacking until a later call sets
    /// it to false.
    /// </summary>
    private static void SwitchAttackState(Filter units, bool value)
    {
        foreach (var unit in units)
            GetAnimator(unit)?.SetBool(AnimatorNames.DoAttack, value);
    }

    private static void Trigger(Filter units, string trigger)
    {
        foreach (var unit in units)
            GetAnimator(unit)?.SetTrigger(trigger);
    }

    /// <summary>None while the unit's look is being rebuilt.</summary>
    private static Animator? GetAnimator(Entity unit) =>
        unit.Has<UpdateMergeUnitViewTag>() ? null : unit.Look.Get<CombatUnitView>().Animator;
}
