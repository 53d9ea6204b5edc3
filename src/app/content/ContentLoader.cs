using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Zephrin.Engine.Storage;

namespace Zephrin.App.Content;

/// <summary>
/// Reads configuration and levels into plain records. It is strict: an unknown or missing field, a wrong type or a broken rule
/// stops the start with the file, the field and the reason. Any thread may load.
/// </summary>
public sealed partial class ContentLoader(ContentFolder folder)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        IncludeFields = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new FiniteConverter(),
            new NumbersConverter<Vector2>(2, n => new Vector2(n[0], n[1])),
            new NumbersConverter<Vector3>(3, n => new Vector3(n[0], n[1], n[2])),
            new NumbersConverter<Rect>(4, n => new Rect(n[0], n[1], n[2], n[3])),
            new ColorConverter(),
        },
    };

    private readonly ConcurrentDictionary<string, object> _loaded = [];

    /// <summary>The record in a file, named without its ending: "config/ads". Asking again gives the same record.</summary>
    /// <param name="rules">What must hold beyond the record's shape.</param>
    public T Load<T>(string name, Action<T, ContentRules>? rules = null) where T : class
    {
        var record = (T)_loaded.GetOrAdd(name, Parse<T>);
        rules?.Invoke(record, RulesOf(name));
        return record;
    }

    public bool Has(string name) => folder.Has(FileOf(name));

    /// <summary>For a rule that can only be checked once several files are loaded.</summary>
    public static ContentRules RulesOf(string name) => new(FileOf(name));

    private static string FileOf(string name) => $"{name}.json";

    private T Parse<T>(string name) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(folder.Read(FileOf(name)), Options)
                ?? throw RulesOf(name).Broken("", "the file holds nothing");
        }
        catch (JsonException exception)
        {
            var field = exception.Path?.TrimStart('$', '.') ?? "";
            throw RulesOf(name).Broken(field, Invariant($"{Reason(exception.Message)} (line {exception.LineNumber + 1})"));
        }
    }

    // The serializer speaks of .NET types; whoever edits content needs only what is wrong.
    private static string Reason(string message) => message switch
    {
        _ when message.Contains("could not be mapped") => "there is no such field",
        _ when message.Contains("could not be converted") => "the value is of the wrong kind",
        _ when message.Contains("doesn't allow") => "the value must not be null",
        _ when MissingFields().Match(message) is { Success: true } missing => $"{missing.Groups[1].Value} must be given",
        _ => message.Split([" Path:", " LineNumber:"], StringSplitOptions.None)[0].TrimEnd('.'),
    };

    [GeneratedRegex(@"missing required properties.*?: (.*?)\.?$")]
    private static partial Regex MissingFields();
}
