using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zephrin.Soak;

/// <summary>The ways in which a stored value or a file is spoilt. Null stands for one that is missing.</summary>
internal static partial class Damage
{
    private const int LongList = 2000;

    /// <summary>Of an int, a float or a text. Lists and texts are spoilt as a whole and in the numbers they hold.</summary>
    public static IEnumerable<(string Name, object? Value)> OfValue(object value) =>
    [
        ("missing", null),
        ("empty", ""),
        ("wrong type", value is int ? 1.5f : 7),
        .. value switch
        {
            int number => [("truncated", number / 10), ("huge", int.MaxValue), ("negative", -7), ("lowest", int.MinValue)],
            float => [("truncated", 0f), ("huge", float.PositiveInfinity), ("negative", -1e30f), ("no number", float.NaN)],
            _ => OfText((string)value),
        },
    ];

    /// <summary>Of a value as the file holds it: of a type that its section does not hold, or of no type at all.</summary>
    public static IEnumerable<(string Name, JsonNode? Stored)> OfStoredValue(object value)
    {
        yield return ("null in the file", null);
        if (value is string)
        {
            yield return ("number in the file", 7);
            yield return ("object in the file", new JsonObject());
            yield break;
        }

        yield return ("text in the file", "lots");
        yield return ("list in the file", new JsonArray());
        if (value is int)
            yield return ("too big in the file", JsonNode.Parse("1e99"));
    }

    public static IEnumerable<(string Name, byte[]? Content)> OfFile(byte[] content) =>
    [
        ("missing", null),
        ("empty", []),
        ("wrong type", "[1, true, \"text\"]"u8.ToArray()),
        ("truncated", content[..(content.Length / 2)]),
        ("huge", [.. content, .. Enumerable.Repeat((byte)'9', 20 << 20)]),
        ("highest", [.. content.Select((part, index) => index < 4 ? part : (byte)0x7F)]),
        ("negative", [.. content.Select((part, index) => index < 4 ? part : (byte)0xFF)]),
    ];

    private static IEnumerable<(string, object?)> OfText(string text)
    {
        var bytes = new byte[text.Length];
        if (text.Length > 0 && Convert.TryFromBase64String(text, bytes, out var length) && bytes[0] < 8)
            return OfList(bytes[0], bytes[1..length]);

        return
        [
            ("truncated", text[..(text.Length / 2)]),
            ("long", new StringBuilder().Insert(0, text, LongList).ToString()),
            ("huge", WithNumbers(text, $"{int.MaxValue}")),
            ("beyond range", WithNumbers(text, new string('9', 19))),
            ("negative", WithNumbers(text, "-7")),
            .. text.StartsWith('{') ? OfFields(JsonNode.Parse(text)!) : [],
        ];
    }

    private static IEnumerable<(string, object?)> OfList(byte type, byte[] items)
    {
        return
        [
            ("truncated", List(items.Take(items.Length / 8 * 4))),
            ("long", List(Enumerable.Repeat(items.Take(12), LongList / 3).SelectMany(part => part))),
            ("huge", Filled(int.MaxValue)),
            ("negative", Filled(-7)),
        ];

        string List(IEnumerable<byte> content) => Convert.ToBase64String([type, .. content]);

        string Filled(int number) =>
            List(Enumerable.Repeat(number, Math.Max(1, items.Length / 4)).SelectMany(BitConverter.GetBytes));
    }

    // One field at a time, since a reader that rejects the first bad field would hide what it makes of the others.
    private static IEnumerable<(string, object?)> OfFields(JsonNode root)
    {
        foreach (var (owner, name) in FirstFields(root).ToList())
        {
            var sound = owner[name];
            JsonNode?[] spoilt = sound?.GetValueKind() == System.Text.Json.JsonValueKind.Number ? [int.MaxValue, -7] : [null];
            foreach (var value in spoilt)
            {
                owner[name] = value;
                yield return ($"with {name} {value?.ToString() ?? "null"}", root.ToJsonString());
            }

            owner[name] = sound;
        }
    }

    private static IEnumerable<(JsonObject Owner, string Name)> FirstFields(JsonNode? node) => node switch
    {
        JsonObject fields => fields.SelectMany(field => FirstFields(field.Value).Prepend((fields, field.Key))),
        JsonArray { Count: > 0 } items => FirstFields(items[0]),
        _ => [],
    };

    private static string WithNumbers(string text, string number) => Number().Replace(text, number);

    [GeneratedRegex(@"(?<=^|[:,|;_\[])-?\d+(\.\d+)?(?=$|[:,|;_\]}])")]
    private static partial Regex Number();
}
