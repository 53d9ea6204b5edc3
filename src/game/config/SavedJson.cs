using System.Text.Json;

namespace Modules.Zephrin.Config;

/// <summary>Reads the records that the preferences hold as JSON.</summary>
internal static class SavedJson
{
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>The record in a text, or none if the text is empty or not of the record's shape.</summary>
    public static T? Parse<T>(string text) where T : class
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
