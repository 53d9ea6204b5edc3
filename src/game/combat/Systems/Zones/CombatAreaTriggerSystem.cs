/*
 * Activates the standing defenders of each zone whose Triggered names an ally, and announces the
 * fight with CombatStargedSignal. CombatStartSystem answers that by sending in the army, and
 * TowerTriggerSystem by rousing the tower soldiers.
 */
using Modules.UPhysics;

namespace Modules.Zephrin.Combat;

/// <summary>Wakes the defenders of a zone that an ally has reached, and so starts its fight.</summary>
public sealed class CombatAreaTriggerSystem : IRunSystem
{
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<BattleStepTag> _battleStep = null!;
    [Injected] private readonly Filter<CombatTriggerArea, Triggered>.Without<DisableTag> _zones = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_gameplay.IsEmpty || _battleStep.IsEmpty)
            return;

        foreach (var zone in _zones)
        {
            if (!zone.Get<Triggered>().Other.Has<AllyTag>())
                continue;

            Wake(zone.Get<CombatTriggerArea>());
            _world.Send<CombatStargedSignal>();
            // Keeps the zone from starting a second fight, and takes it out of those that
            // CombatAreaEvaluationSystem may open next.
            zone.Add<DisableTag>();
        }
    }

    private static void Wake(in CombatTriggerArea zone)
    {
        foreach (var unit in zone.UnitsInArea.Where(unit => unit.IsStanding))
            unit.Add<ActiveTag>().Add<UpdateCombatTargetTag>().Get<CombatUnit>().NavigationAgent.Enabled = true;
        // TowerTriggerSystem passes over towers without this tag.
        foreach (var tower in zone.TowersInArea.Where(tower => tower.IsStanding))
            tower.Add<ActiveTag>();
    }
}
