/*
 * Creates UnitsAmount fighters for each tower with the spawn signal and keeps them in Tower.Units.
 * They start out invincible, with their target marked as reached and with the tower's bonus on
 * their ranges. TowerDestroySystem removes both marks and the AttackDistance bonus when the tower
 * falls.
 */
using Modules.Zephrin.Core;

namespace Modules.Zephrin.Combat;

/// <summary>Puts the soldiers on each new tower.</summary>
public sealed class TowerSpawnUnitSystem : IRunSystem
{
    [Injected] private readonly Filter<Tower, SpawnUnitOnTowerSignal> _towers = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    /// <summary>How far from his spawn point each soldier stands.</summary>
    public static IReadOnlyList<Vector3> PostOffsets { get; } =
        [.. new HexHelper(radius: 1, scale: 0.4f).GetSpiral(Vector3.Zero, steps: 3)];

    public void Run()
    {
        foreach (var entity in _towers)
        {
            ref var tower = ref entity.Get<Tower>();
            // Written through the ref, so that the array lands in the component, where
            // TowerTriggerSystem and TowerDestroySystem read it.
            tower.Units = new Entity[tower.UnitsAmount];
            for (var i = 0; i < tower.Units.Length; i++)
                tower.Units[i] = SpawnSoldier(tower, i);
        }
    }

    private Entity SpawnSoldier(in Tower tower, int index)
    {
        // The two indexes wrap separately: with 2 spawn points and, say, 7 offsets, soldier 8 gets
        // point 0 and offset 1. UnitSpawnPoint must not be empty, or the modulo throws.
        var post = tower.UnitSpawnPoint[index % tower.UnitSpawnPoint.Length].Position + PostOffsets[index % PostOffsets.Count];
        var soldier = _world.SpawnFighter(_views, tower.UnitID, tower.UnitsLevel, post)
            .Add<TargetReachedTag>().Add<InvincibleTag>().Add<UpdateUnitStatsSignal>().Add<AssignTargetToNavMeshSignal>();
        soldier.Get<CombatUnit>().AttackDistance += tower.AttackDistanceBuff;
        soldier.Get<CombatUnit>().AggroRadius += tower.AttackDistanceBuff;
        return soldier;
    }
}
