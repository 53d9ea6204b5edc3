namespace UAnalytics;

/// <summary>Counts each frame as play time while the application has the focus.</summary>
public sealed class TimeSpentEventTracker : IRunSystem
{
    [Injected] private readonly Filter<ApplicationIsNotFocusedTag> _notFocused = null!;

    public void Run()
    {
        if (_notFocused.IsEmpty)
            UserSessionStatsTracker.UpdateTimeSpent(Clock.DeltaTime);
    }
}
