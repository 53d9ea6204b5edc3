namespace UAnalytics;

/// <summary>The analytics service that takes typed parameters and has to be started and shut down.</summary>
public interface IFirebaseAnalytics : IDisposable
{
    Task CheckAndFixDependenciesAsync();

    /// <summary>May be called from any thread.</summary>
    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>Each value is a <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    void LogEvent(string name, params KeyValuePair<string, object>[] parameters);
}

/// <summary>Stands in for the service with a file in the data folder.</summary>
public sealed class LocalFirebaseAnalytics : IFirebaseAnalytics
{
    public const string FileName = "analytics_firebase.jsonl";

    private readonly EventFile _file = new(FileName);
    private volatile bool _collecting = true;

    public Task CheckAndFixDependenciesAsync() => Task.CompletedTask;

    public void SetAnalyticsCollectionEnabled(bool enabled) => _collecting = enabled;

    public void LogEvent(string name, params KeyValuePair<string, object>[] parameters)
    {
        if (_collecting)
            _file.Append(name, parameters);
    }

    // The start-up scene disposes the service when it ends, yet events keep coming for the whole run.
    public void Dispose() { }
}
