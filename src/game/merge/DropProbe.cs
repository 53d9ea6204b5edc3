using Zephrin.Engine.Cameras;
using Zephrin.Engine.Physics;

namespace Modules.MergeMechanic;

/// <summary>Finds what a dragged unit is held over. The drop and the highlight ask alike, so that they always agree.</summary>
public static class DropProbe
{
    /// <summary>That of the ball which is cast from the camera to the ground under the unit.</summary>
    public const float Radius = 0.75f;

    /// <param name="target">The entity of what was hit, or the null entity if that has none.</param>
    public static bool Hits(Entity unit, LayerSet layers, out Entity target)
    {
        var eye = Camera.Main.Transform.Position;
        var hits = Casts.Sphere(new Ray(eye, unit.Transform.Position.Flat() - eye), Radius, layers, out var hit);
        target = hits ? EntityRef.On(hit.Collider.Object) : Entity.None;
        return hits;
    }
}
