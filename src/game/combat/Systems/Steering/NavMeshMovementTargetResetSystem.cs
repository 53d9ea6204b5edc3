namespace Modules.Zephrin.Combat;

/// <summary>After a fight, puts each ally's movement target back in front of it.</summary>
public sealed class NavMeshMovementTargetResetSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatEndedSignal> _fightEnded = null!;
    [Injected] private readonly Filter<CombatUnit, AllyTag>.Without<DisableTag> _allies = null!;

    public void Run()
    {
        if (_fightEnded.IsEmpty)
            return;

        foreach (var ally in _allies)
        {
            ref var fighter = ref ally.Get<CombatUnit>();
            ally.MovementTarget?.Position = fighter.NavigationAgent.Transform.Position + Axis.Forward * fighter.Offset;
        }
    }
}
