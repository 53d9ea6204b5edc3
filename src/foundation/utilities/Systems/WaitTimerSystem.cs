using Modules.Root.ECS;

namespace Modules.Utils;

/// <summary>Counts wait timers down and drops each one that has run out.</summary>
public sealed class WaitTimerSystem : IRunSystem
{
    [Injected] private readonly Filter<WaitTimer> _filter = null!;
    [Injected] private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            ref var timer = ref entity.Get<WaitTimer>();
            timer.RemainingTime -= _time.DeltaTime;
            if (timer.RemainingTime <= 0)
                entity.Remove<WaitTimer>();
        }
    }
}
