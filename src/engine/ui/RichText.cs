using System.Globalization;

namespace Zephrin.Engine.UI;

/// <summary>A character with the size and colour that its tags gave it, and the place that the typesetter found for it.</summary>
internal record struct Letter(char Character, Glyph Glyph, float Scale, Color? Color)
{
    public Vector2 Pen { get; set; }
}

/// <summary>Reads the tags <c>size=50%</c> and <c>color=#RRGGBB</c> or a colour's name. Any other tag is plain text.</summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        var scale = 1f;
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            var tagEnd = readTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text.Slice(i + 1, tagEnd - 1), ref scale, ref color))
                i += tagEnd;
            else
                letters.Add(new Letter(text[i], Font.GlyphOf(char.IsControl(text[i]) ? ' ' : text[i]), scale, color));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref float scale, ref Color? color)
    {
        if (tag is "/size")
            scale = 1;
        else if (tag is "/color")
            color = null;
        else if (tag.StartsWith("size=") && tag.EndsWith('%')
            && uint.TryParse(tag[5..^1], CultureInfo.InvariantCulture, out var percent))
            scale = percent / 100f;
        else if (tag.StartsWith("color=") && ColorOf(tag[6..]) is { } rgb)
            color = Color.Hex(rgb);
        else
            return false;
        return true;
    }

    private static uint? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "white" => 0xFFFFFF,
        "red" => 0xFF5A50,
        "green" => 0x6BE04A,
        "yellow" => 0xFFD83A,
        "lightblue" => 0x9AD4FF,
        ['#', .. var hex] when hex.Length == 6
            && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) => rgb,
        _ => null,
    };
}
