using System.Text.Json;
using System.Text.Json.Serialization;
using Zephrin.Engine.Storage;

namespace UAnalytics;

/// <summary>A file of bounded size in the data folder, with one JSON line for each event.</summary>
internal sealed class EventFile(string fileName)
{
    private const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Options =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public void Append<T>(string name, IEnumerable<KeyValuePair<string, T>> values)
    {
        var line = JsonSerializer.Serialize(new { @event = name, values = values.ToDictionary() }, Options);
        DataFolder.Append(fileName, line + "\n", MaxBytes);
    }
}
