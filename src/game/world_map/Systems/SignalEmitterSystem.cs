/*
 * Counts each scheduled emitter down by the frame's time and, once Tick reports it due, emits its
 * signal and removes the component, so that it fires once.
 */
namespace Modules.Zephrin.WorldMap;

/// <summary>Sends each scheduled signal when its time has come.</summary>
public sealed class SignalEmitterSystem : IRunSystem
{
    [Injected] private readonly Filter<SignalEmitter> _pending = null!;
    [Injected] private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var entity in _pending)
        {
            var emitter = entity.Get<SignalEmitter>().Emitter;
            if (!emitter.Tick(_time.DeltaTime))
                continue;

            emitter.Emit();
            entity.Remove<SignalEmitter>();
        }
    }
}
