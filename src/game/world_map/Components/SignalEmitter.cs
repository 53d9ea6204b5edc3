namespace Modules.Zephrin.WorldMap;

/// <summary>A signal that waits for its time.</summary>
public interface ISignalEmitter
{
    void Emit();

    /// <summary>Counts down, and tells whether the signal is due.</summary>
    bool Tick(float dt);
}

/// <summary>On an entity of its own until its signal has been sent.</summary>
public record struct SignalEmitter(ISignalEmitter Emitter);

/// <inheritdoc cref="ISignalEmitter"/>
public sealed class Signal<T>(World world, float duration) : ISignalEmitter where T : struct
{
    public void Emit() => world.Send<T>();

    public bool Tick(float dt)
    {
        if (duration > 0)
            duration -= dt;
        return duration <= 0;
    }
}

/// <summary>Schedules signals.</summary>
public static class EcsWorldExtensions
{
    /// <summary>Sends a signal after so many seconds of game time, in the next pass at the earliest.</summary>
    public static void Emit<T>(this World world, float duration) where T : struct =>
        world.Send(new SignalEmitter(new Signal<T>(world, duration)));
}
