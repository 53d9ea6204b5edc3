/*
 * Extends AnalyticsTracker with events for failed and restarted rounds and with a fixed location
 * and level type. The base run calls the overridden DescribeLevel when a level has spawned.
 */
namespace UAnalytics;

/// <summary>A level tracker that also reports lost and restarted rounds.</summary>
public sealed class LevelProgressionAnalyticsEventsTracker : AnalyticsTracker
{
    [Injected] private readonly Filter<RoundFailedState, StateEnter> _failed = null!;
    [Injected] private readonly Filter<RestartRoundState, StateEnter> _restarted = null!;

    public override void Run()
    {
        // The base goes first, so a level number or name that arrives in the same frame is set
        // before these events read it.
        base.Run();
        if (!_failed.IsEmpty)
            LevelProgressionTracker.SubmitLevelFailedEvent();
        if (!_restarted.IsEmpty)
            LevelProgressionTracker.SubmitLevelRestartedEvent();
    }

    protected override void DescribeLevel()
    {
        base.DescribeLevel();
        LevelProgressionTracker.SetCurrentLocationName("non_specified");
        LevelProgressionTracker.SetCurrentLevelType("regular");
    }
}
