/*
 * Gives the base class a box to cache as its volume; both setters mark that cache stale, so the
 * next reader measures again.
 */
namespace Zephrin.Engine.Physics;

/// <summary>A box, given in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>
    /// Abs keeps the half size from going negative under a mirroring scale.
    /// </summary>
    private protected override RoundedBox Measure() =>
        new(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2, 0);
}
