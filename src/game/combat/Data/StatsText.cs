/*
 * Converts the stats of one kind to a JSON object and back; both directions share the same
 * options, so a size is read in the form in which it was written.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Modules.Zephrin.Combat;

/// <summary>The JSON in which the stats of one kind are exported and imported.</summary>
internal static class StatsText
{
    private static readonly JsonSerializerOptions Options = new() { Converters = { new SizeConverter() } };

    public static string Write(CombatUnitStats stats) => JsonSerializer.Serialize(stats, Options);

    /// <summary>
    /// The literal null parses to no object, so it throws like malformed JSON, and the import stops
    /// before it replaces the table.
    /// </summary>
    public static CombatUnitStats Read(string text) =>
        JsonSerializer.Deserialize<CombatUnitStats>(text, Options) ?? throw new JsonException("The entry holds no stats.");

    private sealed class SizeConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var size = JsonSerializer.Deserialize<Size>(ref reader, JsonSerializerOptions.Web);
            return new Vector2(size.X, size.Y);
        }

        /// <summary>
        /// The Web options name the fields x and y in lower case, while reading accepts either
        /// case.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Size(value.X, value.Y), JsonSerializerOptions.Web);
    }

    private readonly record struct Size(float X, float Y);
}
