namespace UAnalytics;

/// <summary>The analytics service that takes every value as text.</summary>
public interface IAppsFlyer
{
    void SendEvent(string name, Dictionary<string, string> values);
}

/// <summary>Stands in for the service with a file in the data folder.</summary>
public sealed class LocalAppsFlyer : IAppsFlyer
{
    public const string FileName = "analytics_appsflyer.jsonl";

    private readonly EventFile _file = new(FileName);

    public void SendEvent(string name, Dictionary<string, string> values) => _file.Append(name, values);
}
