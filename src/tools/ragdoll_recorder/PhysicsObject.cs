using Zephrin.Engine.Physics;

namespace Modules.Zephrin.RagdollRecording;

/// <summary>One bone of a ragdoll, which remembers the pose in which it was first let go.</summary>
public sealed class PhysicsObject(Body rigidBody)
{
    private readonly Body _rigidbody = rigidBody;
    private readonly Collider? _collider = rigidBody.Object.Find<Collider>();
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? _initial;

    public Transform Transform => _rigidbody.Transform;

    public bool Valid => !_rigidbody.IsDestroyed && _collider is { IsDestroyed: false };

    public void HashInitialTransform() => _initial ??= (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    /// <param name="value">True to let it fall, false to stop it dead.</param>
    public void Toggle(bool value)
    {
        if (!Valid)
            return;

        if (value)
            HashInitialTransform();

        // A body takes its shape and weight as it is let go, and loses its speed as it is held.
        _collider!.Enabled = _rigidbody.UsesGravity = value;
        _rigidbody.IsKinematic = !value;
    }

    public void ApplyForce(float force, Vector3 direction) => _rigidbody.AddImpulse(force * direction);

    public void ApplyTorque(float force, Vector3 direction) => _rigidbody.AddTorque(force * direction);

    public void Restore()
    {
        if (_initial is { } pose)
            (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = pose;
    }
}
