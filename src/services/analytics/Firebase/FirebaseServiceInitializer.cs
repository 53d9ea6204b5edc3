/*
 * Makes start-up wait frame by frame on a flag that is set once the service's dependency check has
 * ended.
 */
using Modules.Root.ContainerComponentModel;

namespace UAnalytics;

/// <summary>Holds the start-up until the service has checked its dependencies, and switches collection on.</summary>
public sealed class FirebaseServiceInitializer(IFirebaseAnalytics service) : AsyncMonoServiceInitializer
{
    private volatile bool _initialized;

    public override IEnumerable<Wait> InitService()
    {
        while (!_initialized)
            yield return Wait.NextFrame;
    }

    protected override void OnStart() => service.CheckAndFixDependenciesAsync().ContinueWith(
        _ =>
        {
            // Collection is switched on before the flag releases the waiting loop. The flag is
            // volatile because this continuation may run on another thread.
            service.SetAnalyticsCollectionEnabled(true);
            _initialized = true;
        },
        TaskContinuationOptions.ExecuteSynchronously);

    protected override void OnDestroyed() => service.Dispose();
}
