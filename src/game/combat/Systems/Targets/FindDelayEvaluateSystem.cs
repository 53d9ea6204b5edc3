/*
 * Subtracts the frame's time from each running pause and removes the tag once nothing is left, so
 * that FindTargetDecideSystem's filter can match the unit again.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Counts down each unit's pause between two searches.</summary>
public sealed class FindDelayEvaluateSystem : IRunSystem
{
    [Injected] private readonly Filter<FindDelayTag> _waiting = null!;
    [Injected] private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var unit in _waiting)
        {
            ref var pause = ref unit.Get<FindDelayTag>();
            pause.Delay -= _time.DeltaTime;
            if (pause.Delay <= 0)
                unit.Remove<FindDelayTag>();
        }
    }
}
