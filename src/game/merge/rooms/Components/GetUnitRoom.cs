using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;

namespace Modules.MergeMechanic.Rooms;

/// <summary>The room in which the unit of the get-unit offer stands.</summary>
/// <param name="Root">Has a child for each kind, and under it one for each level.</param>
/// <param name="UnitsRenderers">One for each kind.</param>
public record struct GetUnitRoom(Camera Camera, Transform Root, IReadOnlyList<UnitsRenderers> UnitsRenderers);

/// <summary>The renderers of one kind's models. A model's join them when it is first shown.</summary>
public sealed record UnitsRenderers(List<MeshVisual> Renderers);

/// <summary>Puts the offer's room on its entity.</summary>
public sealed class GetUnitRoomView(GetUnitRoom room) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(room);
}
