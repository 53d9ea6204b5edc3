using Modules.Zephrin.Combat;
using Zephrin.App.Units;
using Zephrin.Engine.Physics;

namespace Zephrin.App.Combat;

/// <summary>Turns a unit's model into a look that can fight.</summary>
public static class CombatLooks
{
    /// <summary>Adds all that the battle needs of a look, for it to fire, sound and fall, and returns the model's root.</summary>
    public static SceneObject Armed(this UnitModel model, UnitKind kind, Collider? sellCollider = null) => model.Object.With(
        new CombatUnitViewViewComponent
        {
            Animator = model.Animator,
            ProjectileInitTransform = model.Muzzle,
            SellCollider = sellCollider ?? model.RagdollColliders[0],
            Renderer = model.Renderers,
            RagdollColliders = model.RagdollColliders,
            RagdollRigidbodiess = model.RagdollBodies,
        },
        new AnimatorToEntityBridge(),
        new ShotSound(kind));
}
