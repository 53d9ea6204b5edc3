/*
 * Punches the scale of each damaged chest, at most once per throttle interval for all chests
 * together.
 */
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.Chest;

/// <summary>Makes a chest wobble under fire.</summary>
/// <param name="runDeltaTime">The least seconds between two wobbles.</param>
public sealed class ChestHitAnimation(float runDeltaTime = 0.05f) : IRunSystem
{
    [Injected] private readonly Filter<Chest, SceneObjectView, ApplyDamageSignal> _hit = null!;
    [Injected] private readonly ShakeAnimConfig _shake = null!;
    [Injected] private readonly TimeService _time = null!;

    private readonly Throttle _punches = new(runDeltaTime);

    public void Run()
    {
        if (_hit.IsEmpty || !_punches.TryPass(_time.Time))
            return;

        foreach (var chest in _hit)
        {
            chest.Transform.KillTweens();
            // A punch killed midway leaves the chest at an odd size. Without this reset the next
            // punch would start from there, and the error could build up under steady fire.
            chest.Transform.LocalScale = Vector3.One;
            chest.Transform.PunchScale(_shake.ChestPunchPower, _shake.ChestPunchDuration);
        }
    }
}
