namespace Zephrin.Engine.Hosting;

/// <summary>
/// A date and time of day that start at an instant and then move with the frames' real time. A run that steps its frames
/// faster than the wall clock keeps its timers in step with its game, and plays the same however long it takes.
/// </summary>
public sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => start + TimeSpan.FromSeconds(Clock.ExactRealTime);
}
