using System.Text.Json;
using System.Text.Json.Serialization;
using Modules.Zephrin.Config;

namespace Modules.Zephrin.WorldMap;

/// <summary>An instant as it is saved: steps of 100 ns since the start of 1601, UTC.</summary>
public readonly record struct JsonDateTime([property: JsonRequired] long Value)
{
    internal bool IsPossible => Value >= 0 && Value <= DateTime.MaxValue.ToFileTimeUtc();

    public static implicit operator JsonDateTime(DateTime instant) => new(instant.ToFileTimeUtc());

    public static implicit operator DateTime(JsonDateTime saved) => DateTime.FromFileTimeUtc(saved.Value);
}

/// <summary>One region's coins at the time of the save.</summary>
public sealed record IncomingSaveData(JsonDateTime Time, int Current);

/// <summary>The stores of all regions, in map order.</summary>
public sealed record IncomingsSaveData(IncomingSaveData[] Incomings)
{
    /// <summary>A region's entry, if the save has that many.</summary>
    public IncomingSaveData? this[int order] => Incomings.ElementAtOrDefault(order);

    /// <summary>The record in a text, or none if the text is empty or damaged.</summary>
    public static IncomingsSaveData? Parse(string text) =>
        SavedJson.Parse<IncomingsSaveData>(text) is { } save && save.Incomings.All(entry => entry is { Time.IsPossible: true })
            ? save
            : null;

    public string ToJson() => JsonSerializer.Serialize(this);
}
