/*
 * Turns a curve into JSON rows and back; writing stores four numbers for each key, so a curve
 * first read from two-number rows later returns with its computed slopes instead of being smoothed
 * again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zephrin.Engine.Animation;

/// <summary>A curve in JSON: <c>[[time, value], …]</c> for a smooth one, or keys of <c>[time, value, in, out]</c>.</summary>
public sealed class CurveJsonConverter : JsonConverter<Curve>
{
    public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var rows = JsonSerializer.Deserialize<float[][]>(ref reader, options) ?? [];
        // An empty list passes both tests and becomes a curve without keys, which evaluates to 0.
        if (!rows.All(row => row is { Length: 2 }) && !rows.All(row => row is { Length: 4 }))
            throw new JsonException("A curve's keys are either all [time, value] or all [time, value, in slope, out slope].");
        // Equal times are refused too, since Curve.Add would let the later key replace the earlier
        // one.
        if (rows.Zip(rows.Skip(1)).Any(pair => pair.Second[0] <= pair.First[0]))
            throw new JsonException("A curve's key times must rise.");

        return rows is [{ Length: 2 }, ..]
            ? Curve.Smooth([.. rows.Select(row => (row[0], row[1]))])
            : new Curve([.. rows.Select(row => new CurveKey(row[0], row[1], row[2], row[3]))]);
    }

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.Keys.Select(key => new[] { key.Time, key.Value, key.InSlope, key.OutSlope }));
}
