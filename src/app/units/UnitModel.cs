using Modules.Zephrin.Combat;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;

namespace Zephrin.App.Units;

/// <summary>On the root of a unit's look: every part of it that the game needs to get hold of.</summary>
public sealed class UnitModel : Script, IClipListener
{
    /// <summary>On the same object, so clip events reach any listener that is added there.</summary>
    public required Animator Animator { get; init; }

    public required MuzzleFlash Flash { get; init; }

    /// <summary>Where shots leave from; its +z is the way the gun points.</summary>
    public Transform Muzzle => Flash.Transform;

    public required MeshVisual[] Renderers { get; init; }

    /// <summary>An object that carries only the blob shadow.</summary>
    public required SceneObject Shadow { get; init; }

    /// <summary>Kinematic until the unit dies. The first is the torso or the hull.</summary>
    public required Body[] RagdollBodies { get; init; }

    /// <summary>One for each body, disabled until the unit dies.</summary>
    public required Collider[] RagdollColliders { get; init; }

    /// <summary>The room it needs on the ground.</summary>
    public required float Radius { get; init; }

    /// <summary>From the ground to its top as it stands on the board.</summary>
    public required float Height { get; init; }

    /// <summary>How much higher it is in battle: 0 for all but helicopters.</summary>
    public required float Altitude { get; init; }

    public void OnClipEvent(string name)
    {
        if (name == AnimatorNames.AttackSignal)
            Flash.Fire();
    }

    // Otherwise a whole army would breathe and look about as one.
    protected override void OnCreated() => Animator.Cycles = Rng.Cosmetic.Value;
}
