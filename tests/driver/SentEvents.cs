using System.Text.Json.Nodes;
using UAnalytics;
using Zephrin.Engine.Storage;

namespace Zephrin.Driver;

/// <summary>
/// What an analytics service has been sent over all boots, read from its stand-in's file once the worker is idle.
/// </summary>
public static class SentEvents
{
    public static (string Name, JsonNode Values)[] All(string file = LocalFirebaseAnalytics.FileName)
    {
        AnalyticsFacade.Flush();
        var lines = DataFolder.ReadText(file)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return [.. lines.Select(line => JsonNode.Parse(line)!).Select(sent => ((string)sent["event"]!, sent["values"]!))];
    }

    public static string[] EventNames(string file = LocalFirebaseAnalytics.FileName) => [.. All(file).Select(sent => sent.Name)];

    /// <summary>The values of the latest event, as JSON.</summary>
    public static string LastValues(string file = LocalFirebaseAnalytics.FileName) => All(file)[^1].Values.ToJsonString();
}
