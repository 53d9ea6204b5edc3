namespace Zephrin.Engine.Cameras;

/// <summary>Points that a <see cref="RigCamera"/> keeps in view together when it follows this object.</summary>
public sealed class TargetGroup(params IEnumerable<Transform> members) : Script
{
    public List<Transform> Members { get; } = [.. members];

    /// <summary>The middle of the box around the members; the object's own place if there are none.</summary>
    public Vector3 Center
    {
        get
        {
            var (min, max) = Extent(Quaternion.Identity, Vector2.Zero, Vector2.Zero);
            return (min + max) / 2;
        }
    }

    /// <summary>
    /// The box around the members along the axes of a view, with its sides leaning outwards by so much for each unit of depth.
    /// The sides are given where they cross depth 0.
    /// </summary>
    internal (Vector3 Min, Vector3 Max) Extent(Quaternion view, Vector2 lowSlope, Vector2 highSlope)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < Math.Max(1, Members.Count); i++)
        {
            var point = (Members.Count > 0 ? Members[i] : Transform).Position.Rotated(Quaternion.Conjugate(view));
            min = Vector3.Min(min, point - new Vector3(lowSlope * point.Z, 0));
            max = Vector3.Max(max, point - new Vector3(highSlope * point.Z, 0));
        }
        return (min, max);
    }
}
