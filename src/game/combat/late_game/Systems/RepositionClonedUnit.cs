/*
 * Shifts the whole newly spawned army by one common offset, so that its formation is kept. It
 * relies on SetPositionOnLevelSignal, which SpawnEnemyArmy adds, and so has to run after it in the
 * pass.
 */
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.LateGame;

/// <summary>Moves the mirrored army along the road until it stands in the middle of its zone.</summary>
public sealed class RepositionClonedUnit : IRunSystem
{
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<SetPositionOnLevelSignal, SceneObjectView> _army = null!;
    [Injected] private readonly Filter<CombatTriggerArea, ClonedUnitAreaTag, SceneObjectView> _zones = null!;

    public void Run()
    {
        if (_lateGame.IsEmpty || _army.IsEmpty || _zones.IsEmpty)
            return;

        var depths = _army.Select(unit => unit.Transform.Position.Z).ToArray();
        var box = (BoxCollider)_zones.Last.Get<CombatTriggerArea>().Collider;
        // The middle lies halfway between the nearest and the farthest unit, not at their average:
        // depths 2, 3 and 6 give 4, and a box centre at 30 gives an offset of 26.
        var offset = _zones.Last.Transform.ToWorld(box.Center).Z - (depths.Min() + depths.Max()) / 2;
        foreach (var unit in _army)
            unit.Transform.Position += Axis.Forward * offset;
    }
}
