/*
 * Stores each tower's position at the attack command, for TowerHitSystem to restore after a shake.
 * When a fight starts, it activates the allies and creates the CombatInProgressTag that the checks
 * on targets and on the fight's end wait for.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Notes where the towers stand at the attack command, and sends the army into each fight.</summary>
public sealed class CombatStartSystem : IRunSystem
{
    [Injected] private readonly Filter<MergeStepEndedSignal> _attackCommands = null!;
    [Injected] private readonly Filter<CombatStargedSignal> _fightStarted = null!;
    [Injected] private readonly Filter<Tower, SceneObjectView> _towers = null!;
    [Injected] private readonly Filter<AllyTag>.Without<DisableTag> _allies = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (!_attackCommands.IsEmpty)
        {
            foreach (var tower in _towers)
                tower.Get<Tower>().InitPosition = tower.Transform.Position;
        }

        if (_fightStarted.IsEmpty)
            return;

        // Needed for each fight anew, since TargetClearSystem takes ActiveTag away when one ends.
        _allies.AddToAll<ActiveTag>();
        _allies.AddToAll<UpdateCombatTargetTag>();
        _world.NewLevelEntity().Add<CombatInProgressTag>();
    }
}
