using Zephrin.Engine.Animation;
using Zephrin.Engine.Physics;

namespace Modules.Utils.Optional;

/// <summary>The parts that change when a figure goes limp.</summary>
public readonly record struct RagdollComponent(Collider[] Colliders, Body[] Rigidbodies, Animator Animator, Collider? HitTrigger)
{
    /// <param name="enabled">True for limp, false for animated.</param>
    public void SetMode(bool enabled)
    {
        foreach (var collider in Colliders)
            collider.Enabled = enabled;
        foreach (var body in Rigidbodies)
            body.IsKinematic = !enabled;
        Animator.Enabled = !enabled;
        HitTrigger?.Enabled = !enabled;
    }
}
