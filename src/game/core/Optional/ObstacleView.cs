using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Core;

/// <summary>Pushes objects of one tag out of a trigger box, to the side on which they touch it and never backwards.</summary>
public sealed class ObstacleView(string interactionTag, BoxCollider collider) : Script, ITriggerHandler
{
    private const float WidthsPerSecond = 10;

    public void OnTriggerEntered(Collider other) => Push(other, widths: 1);

    public void OnTriggerStayed(Collider other) => Push(other, Clock.FixedStep * WidthsPerSecond);

    private void Push(Collider other, float widths)
    {
        if (other.Object.Tag != interactionTag)
            return;

        var position = other.Transform.Position;
        var nearest = collider.ClosestPoint(position);
        var box = collider.Bounds;
        var push = box.Extents.X * widths * (nearest.X >= box.Center.X ? 1 : -1);
        other.Transform.Position = new Vector3(nearest.X + push, position.Y, Math.Max(nearest.Z, position.Z));
    }
}
