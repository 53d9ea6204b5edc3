/*
 * Delays the next switcher by SleepTime, for showing and hiding alike, in real or in scaled time.
 */
namespace Modules.UICoreECS;

/// <summary>Holds the chain up for a while.</summary>
public sealed class SleepSwithcer : ATimedSwitcher
{
    public float SleepTime { get; init; } = 0.5f;
    public bool UnscaledTime { get; init; } = true;

    protected override IEnumerable<Wait> Step(bool showing)
    {
        yield return UnscaledTime ? Wait.RealSeconds(SleepTime) : Wait.Seconds(SleepTime);
    }
}
