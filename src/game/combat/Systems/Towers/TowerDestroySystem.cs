using Zephrin.Engine.Navigation;

namespace Modules.Zephrin.Combat;

/// <summary>Brings a beaten tower down and lets its soldiers fight on from the ground.</summary>
public sealed class TowerDestroySystem : IRunSystem
{
    private const float RuinSeconds = 6;

    [Injected] private readonly Filter<Tower, DisableSignal>.Without<GateTag> _fallen = null!;
    [Injected] private readonly Filter<CombatTriggerArea>.Without<DisableTag> _zonesAhead = null!;
    [Injected] private readonly ParticlesConfig _particles = null!;

    public void Run()
    {
        foreach (var tower in _fallen)
        {
            // First, so that the soldiers land where it stood and not around it.
            foreach (var obstacle in tower.SceneObject.FindAllInChildren<Obstacle>())
                obstacle.Enabled = false;

            ReleaseSoldiers(tower);
            tower.Set(new DestroyTag(RuinSeconds)).Remove<ActiveTag>();
            tower.Get<CanvasElementRef>().Mask.FillAmount = 0;
            _particles.OnTowerDestroy.PlayAt(tower.Transform.Position + Axis.Up * 0.2f, pitch: -90);
        }
    }

    private void ReleaseSoldiers(Entity entity)
    {
        var tower = entity.Get<Tower>();
        var zoneAhead = _zonesAhead.FirstOrDefault(zone => zone.Get<CombatTriggerArea>().TowersInArea.Contains(entity));
        foreach (var soldier in tower.Units.Where(soldier => soldier.IsStanding))
        {
            ref var unit = ref soldier.Get<CombatUnit>();
            soldier.Remove<InvincibleTag>();
            soldier.Remove<TargetReachedTag>();
            unit.AttackDistance -= tower.AttackDistanceBuff;
            unit.NavigationAgent.Enabled = true;

            if (zoneAhead.IsNone)
            {
                soldier.Add<ActiveTag>().Add<StartWalkAnimTag>();
                if (!soldier.Has<AttackTarget>())
                    soldier.Add<UpdateCombatTargetTag>();
            }
            else
            {
                // A missile got here before the army. Now that the agent has set him down, he waits with the zone's defenders:
                // let loose between two fights, he would march through the army, and might never be fought.
                unit.NavigationAgent.Enabled = false;
                zoneAhead.Get<CombatTriggerArea>().UnitsInArea.Add(soldier);
            }
        }
    }
}
