using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Combat;

/// <summary>Gives a unit its movement target: an unseen marker that the systems move, and that its agent follows.</summary>
public sealed class NavMeshTargetPointSystem : IRunSystem
{
    /// <summary>The tag of every marker's object.</summary>
    public const string Tag = "MovementTarget";

    [Injected] private readonly Filter<CombatUnit, SceneObjectView, AssignTargetToNavMeshSignal>.Without<BossTag> _units = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        foreach (var unit in _units)
        {
            // A second marker would be left behind, with nothing to destroy it when the unit dies.
            var marker = unit.MovementTarget ?? CreateMarker(unit);
            marker.Position = unit.Transform.Position + unit.Transform.Forward * unit.Get<CombatUnit>().Offset;
            marker.Rotation = unit.Transform.Rotation;
        }
    }

    private Transform CreateMarker(Entity unit)
    {
        var marker = new SceneObject("TP_0") { Tag = Tag };
        Stage.Spawn(marker.With(new SphereCollider { Radius = 0.5f, IsTrigger = true }));
        unit.Get<CombatUnit>().MovementTarget = _world.NewLevelEntity().Set(new SceneObjectView(marker));
        return marker.Transform;
    }
}
