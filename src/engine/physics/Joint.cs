using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Zephrin.Engine.Physics;

/// <summary>
/// Hangs its object's <see cref="Body"/> from another, as a shoulder hangs an arm from a torso.
/// The limb points from the anchor to the middle of its colliders; its rest pose is the one it is spawned in.
/// </summary>
public sealed class Joint : Script
{
    private Body? _parent;
    private Quaternion _rest = Quaternion.Identity;

    /// <summary>The body it hangs from: unless given, the nearest one above this object.</summary>
    public Body? Parent
    {
        get => _parent ??= Transform.Parent?.Object.FindInParents<Body>();
        init => _parent = value;
    }

    /// <summary>The pivot, in this object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>How far the limb may swing from its rest pose, in degrees.</summary>
    public float Swing { get; init; } = 70;

    /// <summary>How far the limb may turn about its own length, either way, in degrees.</summary>
    public float Twist { get; init; } = 25;

    internal void Connect(RigidBody parent, RigidBody limb)
    {
        var world = limb.World;
        var pivot = Transform.ToWorld(Anchor);
        world.CreateConstraint<BallSocket>(parent, limb).Initialize(pivot);

        var reach = (Vector3)limb.Position - pivot;
        var along = reach.LengthSquared() > 1e-6f ? Vector3.Normalize(reach) : Transform.Up;
        var atRest = Vector3.Transform(along, Parent!.Transform.Rotation * _rest * Quaternion.Conjugate(Transform.Rotation));

        // A limb that an animation left beyond its limit would snap back and throw the whole figure.
        var swung = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(along, atRest), -1, 1)));
        var swing = Math.Clamp(MathF.Max(Swing, swung), 1, 179);
        world.CreateConstraint<ConeLimit>(parent, limb).Initialize(atRest, along, AngularLimit.FromDegree(0, swing));
        world.CreateConstraint<TwistAngle>(parent, limb).Initialize(along, along, AngularLimit.FromDegree(-Twist, Twist));
    }

    protected internal override void OnCreated()
    {
        if (Parent is not null)
            _rest = Quaternion.Conjugate(Parent.Transform.Rotation) * Transform.Rotation;
    }
}
