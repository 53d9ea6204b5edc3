/*
 * Lowers each DestroyTag by the stored frame time and ends the whole entity once it reaches zero
 * or less.
 */
using Modules.Root.ECS;

namespace Modules.Utils;

/// <summary>Destroys each entity whose countdown has run out.</summary>
public sealed class TimedDestructorSystem : IRunSystem
{
    [Injected] private readonly Filter<DestroyTag> _filter = null!;
    [Injected] private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            // Taken by reference so that the subtraction reaches the stored component; a copy
            // would leave the countdown where it was.
            ref var countdown = ref entity.Get<DestroyTag>();
            countdown.DestroyTime -= _time.DeltaTime;
            if (countdown.DestroyTime <= 0)
                entity.Destroy();
        }
    }
}
