/*
 * Swaps the intact parts of each building that gets a DisableSignal for their broken counterparts.
 * Run hides the canvas at once but only schedules the rest: one delayed swap with particles per
 * part, and one delayed call that lets the debris sink. Each call is bound to the object it works
 * on.
 */
using Zephrin.Engine.Physics;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.Combat;

/// <summary>Breaks a fallen building apart, piece by piece.</summary>
public sealed class BuildingDestroySystem : IRunSystem
{
    private const float DebrisSeconds = 3;
    private const float Nudge = 0.25f;

    [Injected] private readonly Filter<DestructableView, DisableSignal> _fallen = null!;
    [Injected] private readonly ShakeAnimConfig _shake = null!;
    [Injected] private readonly ParticlesConfig _particles = null!;

    public void Run()
    {
        foreach (var building in _fallen)
        {
            var parts = building.Get<DestructableView>();
            // Zip pairs the two lists by position and stops at the end of the shorter, so a part
            // without a partner is left as it is.
            foreach (var (index, (intact, broken)) in parts.PartsToHide.Zip(parts.PartsToShow).Index())
            {
                // With a configured delay of 0.1, part 0 breaks without a wait and part 4 after
                // 0.4 seconds.
                var delay = _shake.BuildingPartsDestroyDelay * index;
                Tween.After(delay, () => SpawnParticles(intact, broken)).Unscaled().BoundTo(intact);
                // Counted from the signal, not from the part's own swap.
                Tween.After(DebrisSeconds, () => TurnOffColliders(broken)).BoundTo(broken);
            }

            building.Get<CanvasElementRef>().Canvas.Enabled = false;
        }
    }

    private void SpawnParticles(SceneObject elemetToHide, SceneObject elemetToShow)
    {
        elemetToHide.SetActive(false);
        elemetToShow.SetActive(true);
        _particles.OnTowerDestroy.PlayAt(elemetToHide.Transform.Position, pitch: -90);
    }

    /// <summary>Lets the debris sink through the ground. The nudge wakes the pieces that have come to rest.</summary>
    private static void TurnOffColliders(SceneObject elemetToShow)
    {
        foreach (var body in elemetToShow.FindAllInChildren<Body>())
            body.AddForce(new Vector3(Nudge * Rng.Cosmetic.Value));
        foreach (var collider in elemetToShow.FindAllInChildren<Collider>())
            collider.Enabled = false;
    }
}
