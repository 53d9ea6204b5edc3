using Zephrin.Engine.Physics;

namespace Modules.Zephrin.RagdollRecording;

/// <summary>Makes a ragdoll of the bodies on its object and beneath it.</summary>
public sealed class RadgollHolder : Script
{
    private Ragdoll _ragdoll = new([]);

    public required Transform Root { get; init; }

    /// <summary>The direction of the push, as the root sees it.</summary>
    public Vector3 Forward { get; init; } = Axis.Forward;

    public int Length => _ragdoll.Length;

    public Transform this[int index] => _ragdoll[index].Transform;

    /// <summary>Gathers the bones and switches them off.</summary>
    public void Initialize() => _ragdoll = new Ragdoll(Object.FindAllInChildren<Body>(includeInactive: false));

    public void Toggle(bool value) => _ragdoll.Toggle(value);

    public void ApplyForce(float force, float upwardForce, float torque) =>
        _ragdoll.ApplyForce(force, Forward.Rotated(Root.Rotation), Axis.Up, upwardForce, torque);

    public void Restore() => _ragdoll.Restore();

    public bool Contains(Transform target) => _ragdoll.Contains(target);

    protected override void OnCreated() => Initialize();
}
