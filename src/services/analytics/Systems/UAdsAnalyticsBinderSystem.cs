namespace UAnalytics;

/// <summary>Makes sure, when the first level has spawned, that adverts are reported to analytics.</summary>
public sealed class UAdsAnalyticsBinderSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;

    private bool _initialized;

    public void Run()
    {
        if (_initialized || _levelSpawned.IsEmpty)
            return;

        _initialized = true;
        Log.Info($"<color=teal>AnalyticsBinder:</color> {UAnalyticsBinder.Bind()}");
    }
}
