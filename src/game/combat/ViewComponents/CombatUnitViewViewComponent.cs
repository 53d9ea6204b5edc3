/*
 * Gathers the parts of a fighter's look into one CombatUnitView and sets it on the look's entity.
 * Other systems then reach the animator and the materials through that entity: the boss systems,
 * for instance, get it from the boss's Look.
 */
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Combat;

/// <summary>On the root of a fighter's look. To fire, the look also needs an <see cref="AnimatorToEntityBridge"/>.</summary>
public sealed class CombatUnitViewViewComponent : ViewComponent
{
    /// <summary>Told to the animator, unless it is negative.</summary>
    public int WeaponType { get; init; }

    public int ProjectileID { get; init; }
    public bool UseRagdoll { get; init; } = true;
    public bool UseRagdollOnSell { get; init; } = true;
    public required Animator Animator { get; init; }
    public Transform? ProjectileInitTransform { get; init; }

    /// <summary>Needed only by looks that can be sold.</summary>
    public Collider SellCollider { get; init; } = null!;

    public required MeshVisual[] Renderer { get; init; }
    public Collider[] RagdollColliders { get; init; } = [];
    public Body[] RagdollRigidbodiess { get; init; } = [];
    /// <summary>
    /// For bosses, the index into this array is saved between levels, so a new order changes which
    /// skin a saved number means. A saved index at or past the length counts as unknown, and the
    /// boss starts again from 0.
    /// </summary>
    public Material[] Appearances { get; init; } = [];

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        var view = new CombatUnitView
        {
            View = this,
            Appearances = Appearances,
            Animator = Animator,
            ProjectileID = ProjectileID,
            ProjectileInitTransform = ProjectileInitTransform,
            SellCollider = SellCollider,
            Renderer = Renderer,
            RagdollColliders = RagdollColliders,
            RagdollRigidbodiess = RagdollRigidbodiess,
            UseRagdoll = UseRagdoll,
            UseRagdollOnSell = UseRagdollOnSell,
        };
        entity.Set(view);
        // Left unset, WeaponType is 0 and is still sent; a value such as -1 keeps what the
        // animator already has.
        if (WeaponType >= 0)
            Animator.SetFloat(AnimatorNames.WeaponType, WeaponType);
        view.SetModeForce(false);
    }
}
