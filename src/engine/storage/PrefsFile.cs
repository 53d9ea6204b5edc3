using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;

namespace Zephrin.Engine.Storage;

/// <summary>The preferences on disk: one JSON object with a section for each type of value.</summary>
internal static class PrefsFile
{
    public const string Name = "prefs.json";

    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Strings = "strings";

    /// <summary>Reads the file or else its backup. One that cannot be read is set aside, so that no write destroys it.</summary>
    public static ImmutableDictionary<string, object> Load(string path) =>
        TryLoad(path) ?? TryLoad(AtomicFile.BackupOf(path)) ?? [];

    public static byte[] Encode(ImmutableDictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, Integers, values, json.WriteNumber);
            // As text, because JSON has no number for an infinity.
            WriteSection<float>(json, Floats, values, (key, value) => json.WriteString(key, Format(value)));
            WriteSection<string>(json, Strings, values, json.WriteString);
            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static void WriteSection<T>(
        Utf8JsonWriter json, string section, ImmutableDictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(section);
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            if (values[key] is T value)
                write(key, value);
        }

        json.WriteEndObject();
    }

    private static ImmutableDictionary<string, object>? TryLoad(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException
                                          or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(n => Invariant($"{path}.damaged-{n}"))
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            Log.Warning($"Cannot read {path}, which is kept as {Path.GetFileName(aside)}: {error.Message}");
            return null;
        }
    }

    private static ImmutableDictionary<string, object> Decode(byte[] bytes)
    {
        using var json = JsonDocument.Parse(bytes);
        var values = ImmutableDictionary.CreateBuilder<string, object>();
        ReadSection(Integers, value => value.GetInt32());
        ReadSection(Floats, value => float.Parse(Text(value), CultureInfo.InvariantCulture));
        ReadSection(Strings, Text);
        return values.ToImmutable();

        void ReadSection(string section, Func<JsonElement, object> read)
        {
            foreach (var entry in json.RootElement.GetProperty(section).EnumerateObject())
                values[entry.Name] = read(entry.Value);
        }
    }

    private static string Text(JsonElement value) => value.GetString() ?? throw new FormatException("A value is null.");
}
