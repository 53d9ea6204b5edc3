/*
 * Teaches the JSON serializer the value types that content uses: finite floats, fixed lists of
 * numbers and colours. ContentLoader registers these converters in its options. They report bad
 * input as a JsonException, which the loader catches and turns into an error that names the file
 * and the field.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zephrin.App.Content;

/// <summary>Content is only ever read.</summary>
internal abstract class ReadingConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();
}

/// <summary>Reads a number that fits a float without becoming an infinity, as <c>1e39</c> would.</summary>
internal sealed class FiniteConverter : ReadingConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ReadFinite(ref reader);

    /// <summary>
    /// Shared with NumbersConverter, so numbers inside a list keep to the same rule as single ones.
    /// </summary>
    public static float ReadFinite(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException("the value is of the wrong kind");
        return reader.GetSingle() is var number && float.IsFinite(number)
            ? number
            : throw new JsonException("the number must be finite and fit a float");
    }
}

/// <summary>Reads a value that is written as a fixed count of numbers: <c>[0, 1.5, 3]</c>.</summary>
internal sealed class NumbersConverter<T>(int count, Func<float[], T> make) : ReadingConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var numbers = new List<float>(count);
        if (reader.TokenType == JsonTokenType.StartArray)
        {
            // Stops at the first token that is not a number. In [1, "a", 2] that is the text, so
            // the check for the closing bracket below fails.
            while (reader.Read() && reader.TokenType == JsonTokenType.Number)
                numbers.Add(FiniteConverter.ReadFinite(ref reader));
        }

        // This also catches a value that was no list at all, since the loop never ran and the
        // token is not a closing bracket. With the count checked, make may index its array up to
        // count - 1.
        return reader.TokenType == JsonTokenType.EndArray && numbers.Count == count
            ? make([.. numbers])
            : throw new JsonException(Invariant($"the value must be a list of {count} numbers"));
    }
}

/// <summary>Reads a colour that is written as "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorConverter : ReadingConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        // Six digits are filled up with FF, which makes them opaque: "#2F8CFF" becomes 2F8CFFFF,
        // whose upper 24 bits are the colour and whose last byte gives 255 / 255 = 1. "#2F8CFF80"
        // gives an alpha of 128 / 255, about 0.5. Null and other lengths fail the pattern.
        return text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f)
            : throw new JsonException("the value must be a colour such as \"#2F8CFF\"");
    }
}
