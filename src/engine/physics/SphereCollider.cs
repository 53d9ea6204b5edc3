namespace Zephrin.Engine.Physics;

/// <summary>A sphere, given in its object's own space. It stays round, growing with the largest of the object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; init; }

    public float Radius { get; init; } = 0.5f;

    private protected override RoundedBox Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        return RoundedBox.Sphere(Transform.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
