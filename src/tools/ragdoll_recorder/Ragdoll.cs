using Zephrin.Engine.Physics;

namespace Modules.Zephrin.RagdollRecording;

/// <summary>The bones of a figure, parents first. With a broken bone it is neither switched nor restored.</summary>
public sealed class Ragdoll
{
    private readonly List<PhysicsObject> _physicsObjects;

    public Ragdoll(IEnumerable<Body> rigidBodies)
    {
        _physicsObjects = [.. rigidBodies.Select(body => new PhysicsObject(body))];
        Toggle(false);
    }

    public int Length => _physicsObjects.Count;

    private bool IsWhole => _physicsObjects.TrueForAll(bone => bone.Valid);

    public PhysicsObject this[int index] => _physicsObjects[index];

    public void Toggle(bool value)
    {
        if (IsWhole)
            _physicsObjects.ForEach(bone => bone.Toggle(value));
    }

    /// <summary>Throws it up and in a random direction. A second push, at its last bone, makes it turn.</summary>
    public void ApplyForce(float force, Vector3 forward, Vector3 up, float upwardForce, float torque)
    {
        var ahead = forward.Normalized();
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, 360f));
        var direction = Vector3.Cross(ahead, up) * cos + ahead * sin;
        _physicsObjects[0].ApplyForce(force, direction);
        _physicsObjects[0].ApplyForce(upwardForce, up);
        _physicsObjects[^1].ApplyForce(torque, direction);
        _physicsObjects[^1].ApplyForce(torque, up);
    }

    public void Restore()
    {
        if (IsWhole)
            _physicsObjects.ForEach(bone => bone.Restore());
    }

    public bool Contains(Transform target) => _physicsObjects.Exists(bone => bone.Transform == target);
}
