namespace UAnalytics;

/// <summary>The analytics service that holds events back until it is told to send them.</summary>
public interface IAppMetrica
{
    void ReportEvent(string name, Dictionary<string, object?>? values = null);
    void SendEventsBuffer();
}

/// <summary>Stands in for the service with a file in the data folder.</summary>
public sealed class LocalAppMetrica : IAppMetrica
{
    public const string FileName = "analytics_appmetrica.jsonl";

    private readonly EventFile _file = new(FileName);
    private readonly Queue<(string Name, Dictionary<string, object?> Values)> _buffer = new();

    public void ReportEvent(string name, Dictionary<string, object?>? values = null) => _buffer.Enqueue((name, values ?? []));

    public void SendEventsBuffer()
    {
        while (_buffer.TryDequeue(out var buffered))
            _file.Append(buffered.Name, buffered.Values);
    }
}
