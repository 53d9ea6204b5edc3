/*
 * Punches the position of a damaged boss's look, at a limited rate, so that rapid fire does not
 * restart the motion on each hit.
 */
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.Combat;

/// <summary>Makes a boss shudder under fire.</summary>
/// <param name="runDeltaTime">The least seconds between two shudders.</param>
public sealed class BossHitAnimation(float runDeltaTime = 0.05f) : IRunSystem
{
    [Injected] private readonly Filter<BossTag, MergeUnitView, ApplyDamageSignal> _hit = null!;
    [Injected] private readonly ShakeAnimConfig _shake = null!;
    [Injected] private readonly TimeService _time = null!;

    private readonly Throttle _punches = new(runDeltaTime);

    public void Run()
    {
        // The test for hits comes first, so a run without any does not ask the throttle.
        if (_hit.IsEmpty || !_punches.TryPass(_time.Time))
            return;

        foreach (var boss in _hit)
        {
            var model = boss.Look.Transform;
            // Ends the punch still running, so that two do not move the model at once.
            model.KillTweens();
            model.PunchPosition(new Vector3(_shake.BossPunchPower), _shake.BossPunchDuration);
        }
    }
}
