namespace Modules.Zephrin.Combat;

/// <summary>Has the soldiers on the active towers open fire when a fight starts.</summary>
public sealed class TowerTriggerSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatStargedSignal> _fightStarted = null!;
    [Injected] private readonly Filter<Tower, ActiveTag> _towers = null!;

    public void Run()
    {
        if (_fightStarted.IsEmpty)
            return;

        foreach (var tower in _towers)
        {
            foreach (var soldier in tower.Get<Tower>().Units.Where(soldier => soldier.IsStanding))
                soldier.Add<ActiveTag>().Add<UpdateCombatTargetTag>().Add<TargetReachedSignal>();
        }
    }
}
