/*
 * Resets the rotation of movement markers: no turn for allies, half a turn for enemies. Other
 * steering moves a marker along its own Forward, so one that still looked toward a lost victim
 * would lead its unit off course.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Turns the movement targets of units without a victim back to their side's direction of march.</summary>
public sealed class MovementTargetAlignSystem : IRunSystem
{
    private static readonly Quaternion Backwards = Rotation.Yaw(180);

    [Injected] private readonly Filter<CombatUnit, AllyTag, UpdateCombatTargetTag>.Without<DestroyTag> _searchingAllies = null!;
    [Injected] private readonly Filter<CombatUnit, EnemyTag, UpdateCombatTargetTag>.Without<DestroyTag> _searchingEnemies = null!;
    [Injected] private readonly Filter<CombatUnit, AllyTag>.Without<DestroyTag> _allies = null!;
    [Injected] private readonly Filter<CombatEndedSignal> _fightEnded = null!;

    public void Run()
    {
        // When a fight ends, allies that are not searching must march on too, so the wider filter
        // takes over for that pass.
        Align(_fightEnded.IsEmpty ? _searchingAllies : _allies, Quaternion.Identity);
        Align(_searchingEnemies, Backwards);
    }

    private static void Align(Filter units, Quaternion heading)
    {
        foreach (var unit in units)
            unit.MovementTarget?.Rotation = heading;
    }
}
