namespace Modules.Zephrin.Combat;

/// <summary>Starts the attack of every unit that has come to face its victim.</summary>
public sealed class UnitsFightSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatInProgressTag> _inCombat = null!;
    [Injected] private readonly Filter<CombatUnit, TargetReachedSignal>.Without<DestroyTag> _units = null!;

    public void Run()
    {
        if (!_inCombat.IsEmpty)
            _units.AddToAll<AttackAnimationStartSignal>();
    }
}
