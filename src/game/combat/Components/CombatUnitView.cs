using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Combat.Components;

/// <summary>On a look: the parts of the model through which its unit fights and dies.</summary>
public struct CombatUnitView
{
    private const float DeathAngleStep = 36;

    private static readonly Color DeadOutline = new(0.95f, 0.95f, 0.95f, 1);

    /// <summary>The unit that the look belongs to.</summary>
    public Entity Parent;

    public CombatUnitViewViewComponent View;

    /// <summary>Whether it dies limp, instead of playing its death clip.</summary>
    public bool UseRagdoll;

    public Transform? Shadow;
    public bool UseRagdollOnSell;
    public int ProjectileID;
    public Animator Animator;

    /// <summary>Where its shots leave from, and what shots at it aim for.</summary>
    public Transform? ProjectileInitTransform;

    public Collider SellCollider;
    public Collider[] RagdollColliders;
    public Body[] RagdollRigidbodiess;
    public MeshVisual[] Renderer;

    /// <summary>The skins that a boss can wear.</summary>
    public Material[] Appearances;

    /// <summary>Switches between alive and dead.</summary>
    /// <param name="enabled">True for dead.</param>
    public readonly void SetMode(bool enabled, Vector3 power, Vector3 forward, bool sell)
    {
        if (UseRagdoll || (UseRagdollOnSell && sell))
            SetModeForce(enabled);
        else if (enabled)
            Death(power, forward);

        if (enabled)
            Deactivate(Renderer);
    }

    /// <summary>Lets the model go limp, or gives it back to its animator.</summary>
    public readonly void SetModeForce(bool enabled)
    {
        foreach (var collider in RagdollColliders)
            collider.Enabled = enabled;
        foreach (var body in RagdollRigidbodiess)
            body.IsKinematic = !enabled;
        Animator.Enabled = !enabled;
    }

    /// <summary>Plays the death clip, and tells it from which side the blow came.</summary>
    public readonly void Death(Vector3 forceDirection, Vector3 forward)
    {
        var (push, facing) = (forceDirection.Flat().Normalized(), (forward with { X = 0 }).Normalized());
        var angle = push == Vector3.Zero || facing == Vector3.Zero ? 0 : push.AngleTo(facing);
        if (Vector3.Cross(push, facing).Y < 0)
            angle = -angle;

        Animator.SetTrigger(AnimatorNames.DoDeath);
        Animator.SetFloat(AnimatorNames.DeathAngle, RoundTo(Math.Clamp(angle, -90, 90), DeathAngleStep));
        Animator.SetFloat(AnimatorNames.DeathVariation, Rng.Cosmetic.Range(0, 2));
    }

    public readonly void DisableView()
    {
        foreach (var renderer in Renderer)
            renderer.Enabled = false;
    }

    /// <summary>Puts on the skin after the given one, or that one again, and returns its index.</summary>
    public readonly int SetRandomMaterial(int previousMaterialId, bool usePrevious)
    {
        // The given index comes from a save, which may be older than the list of skins.
        var index = (int)(((uint)previousMaterialId + (usePrevious ? 0 : 1)) % Appearances.Length);
        foreach (var renderer in Renderer)
            renderer.Material = Appearances[index];
        return index;
    }

    /// <summary>Gives renderers the grey of the dead.</summary>
    public static void Deactivate(MeshVisual[] renderers)
    {
        foreach (var renderer in renderers)
            (renderer.SaturationValue, renderer.OutlineColor) = (1, DeadOutline);
    }

    /// <summary>The nearest multiple of a step; halves go to the even one.</summary>
    public static float RoundTo(float value, float to) => to * MathF.Round(value / to);

    /// <summary>The nearest multiple of a step, after folding a value that lies outside the bounds.</summary>
    public static float RoundTo(float value, float to, float min, float max) =>
        RoundTo(value > max ? value + min - max : value < min ? min + max - value : value, to);
}
