/*
 * Mirrors colliders into the solver as static bodies, their twins. Add only records a piece; the
 * next CopyInto creates its twin, and later calls copy again just the pieces whose collider has a
 * new Revision. Remove drops the piece and takes any twin out of its world. The dictionary finds a
 * piece by collider, and the list fixes the order of copying.
 */
using Jitter2.Dynamics;
using World = Jitter2.World;

namespace Zephrin.Engine.Physics;

/// <summary>The colliders that bodies land on, copied into the solver only while something is there to land.</summary>
internal sealed class Scenery
{
    private const float Friction = 0.7f;
    private const float ThinnestFloor = 1;

    private readonly List<Piece> _pieces = [];
    private readonly Dictionary<Collider, Piece> _pieceOf = [];

    public void Add(Collider collider)
    {
        var piece = new Piece(collider);
        if (_pieceOf.TryAdd(collider, piece))
            _pieces.Add(piece);
    }

    public void Remove(Collider collider)
    {
        if (!_pieceOf.Remove(collider, out var piece))
            return;

        _pieces.Remove(piece);
        if (piece.Twin is not { } twin)
            return;

        // Must come before the removal, while the twin still lists its contacts; a sleeping body
        // would otherwise stay hanging in the air.
        WakeThoseOn(twin);
        twin.World.Remove(twin);
    }

    public void CopyInto(World world)
    {
        foreach (var piece in _pieces)
        {
            if (piece.Twin is null || piece.Revision != piece.Collider.Revision)
                Copy(piece, world);
        }
    }

    private static void Copy(Piece piece, World world)
    {
        var volume = Deepened(piece.Collider.Volume);
        // A collider that only moved or turned keeps its solver shape. Copied holds the deepened
        // volume, so like is compared with like.
        var resized = piece.Twin is null || volume.HalfSize != piece.Copied.HalfSize || volume.Radius != piece.Copied.Radius;
        if (piece.Twin is not { } twin)
        {
            piece.Twin = twin = world.CreateRigidBody();
            twin.MotionType = MotionType.Static;
            twin.Friction = Friction;
            twin.Tag = piece.Collider;
        }

        // Bodies asleep on the old place must notice that their support moves or changes shape.
        WakeThoseOn(twin);
        twin.Position = volume.Center;
        twin.Orientation = Quaternion.Normalize(volume.Rotation);
        if (resized)
        {
            twin.ClearShapes(MassInertiaUpdateMode.Preserve);
            twin.AddShape(SolidShape.Of(volume, volume.Center, volume.Rotation), MassInertiaUpdateMode.Preserve);
        }

        piece.Copied = volume;
        piece.Revision = piece.Collider.Revision;
    }

    // A limb that sinks past the middle of a thin slab in one step would be pushed out underneath.
    private static RoundedBox Deepened(RoundedBox volume)
    {
        // Grows the slab downwards only, so its top stays put: a half height of 0.1 lacks 0.4, the
        // centre sinks by 0.4 and the half height becomes 0.5. Rounded shapes, and boxes tilted 60
        // degrees or more, are left as they are.
        var missing = ThinnestFloor / 2 - volume.HalfSize.Y;
        var up = Axis.Up.Rotated(volume.Rotation);
        return missing > 0 && volume.Radius == 0 && up.Y > 0.5f
            ? volume with { Center = volume.Center - up * missing, HalfSize = volume.HalfSize + Axis.Up * missing }
            : volume;
    }

    private static void WakeThoseOn(RigidBody twin)
    {
        // The twin may be either body of a contact, so the other one is picked.
        foreach (var contact in twin.Contacts)
            (contact.Body1 == twin ? contact.Body2 : contact.Body1).SetActivationState(true);
    }

    private sealed class Piece(Collider collider)
    {
        public Collider Collider => collider;

        public RigidBody? Twin { get; set; }

        public RoundedBox Copied { get; set; }

        public int Revision { get; set; }
    }
}
