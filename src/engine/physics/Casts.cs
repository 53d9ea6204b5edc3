namespace Zephrin.Engine.Physics;

/// <summary>Where a cast first touched a collider: the point on its surface, and how far the cast had come.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Questions to the enabled colliders, as they stand at this moment. The same history gives the same answers in the same order.
/// A cast passes out of a collider that it starts in.
/// </summary>
public static class Casts
{
    // Far beyond any scene, and still finite, so that bounds can be computed with it.
    private const float Unlimited = 1e7f;

    /// <summary>Finds the first collider along a ray.</summary>
    public static bool Ray(Ray ray, LayerSet layers, out CastHit hit, float maxDistance = Unlimited, bool triggers = true) =>
        Sphere(ray, 0, layers, out hit, maxDistance, triggers);

    /// <summary>Finds the first collider that a sphere moving along a ray touches.</summary>
    public static bool Sphere(
        Ray ray, float radius, LayerSet layers, out CastHit hit, float maxDistance = Unlimited, bool triggers = true,
        Predicate<Collider>? only = null)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        var reach = MathF.Min(maxDistance, Unlimited);
        var min = Vector3.Min(ray.Origin, ray.At(reach)) - new Vector3(radius);
        var max = Vector3.Max(ray.Origin, ray.At(reach)) + new Vector3(radius);
        foreach (var collider in PhysicsWorld.Current.Colliders.Search(min, max))
        {
            if (!Accepts(collider, layers, triggers) || !collider.Cast(ray, radius, reach, out var distance, out var normal))
                continue;
            if (only?.Invoke(collider) == false)
                continue;

            reach = distance;
            hit = new CastHit(collider, ray.At(distance) - normal * radius, normal, distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Refills <paramref name="found"/> with the colliders that touch a sphere, and returns it.</summary>
    public static List<Collider> InSphere(
        Vector3 center, float radius, LayerSet layers, List<Collider> found, bool triggers = true) =>
        Overlap(RoundedBox.Sphere(center, radius), layers, found, triggers);

    /// <summary>Refills <paramref name="found"/> with the colliders that touch a box, and returns it.</summary>
    public static List<Collider> InBox(Bounds box, LayerSet layers, List<Collider> found, bool triggers = true) =>
        Overlap(new RoundedBox(box.Center, Quaternion.Identity, box.Size / 2, 0), layers, found, triggers);

    private static List<Collider> Overlap(in RoundedBox volume, LayerSet layers, List<Collider> found, bool triggers)
    {
        found.Clear();
        foreach (var collider in PhysicsWorld.Current.Colliders.Search(volume))
        {
            if (Accepts(collider, layers, triggers) && collider.Overlaps(volume))
                found.Add(collider);
        }

        return found;
    }

    private static bool Accepts(Collider collider, LayerSet layers, bool triggers) =>
        layers.Contains(collider.Object.Layer) && (triggers || !collider.IsTrigger);
}
