/*
 * Turns game state changes and level signals into calls on LevelProgressionTracker, once per run
 * of the system. The order of the checks matters: number and name are stored before the start
 * event that reads them.
 */
namespace UAnalytics;

/// <summary>Tells the level tracker which level is on, and when a round starts or is won.</summary>
public class AnalyticsTracker : IRunSystem
{
    [Injected] private readonly Filter<NextLevelState, StateEnter> _nextLevel = null!;
    [Injected] private readonly Filter<GamePlayState, StateEnter> _started = null!;
    [Injected] private readonly Filter<RoundCompletedState, StateEnter> _completed = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<AddressableLevelAsset> _levels = null!;

    public virtual void Run()
    {
        // The reported number is one-based, so a CurrentLevel of 0 is reported as 1.
        if (!_nextLevel.IsEmpty)
            LevelProgressionTracker.SetCurrentLevelNumber(ProgressionInfo.CurrentLevel + 1);
        if (!_levelSpawned.IsEmpty)
            DescribeLevel();
        if (!_started.IsEmpty)
            LevelProgressionTracker.SubmitLevelStartedEvent();
        if (!_completed.IsEmpty)
            LevelProgressionTracker.SubmitLevelCompletedEvent();
    }

    protected virtual void DescribeLevel()
    {
        // With several level assets the last one gives the name, and with none the earlier name
        // stays.
        foreach (var level in _levels)
            LevelProgressionTracker.SetCurrentLevelName(level.Get<AddressableLevelAsset>().TargetAddres);
    }
}
