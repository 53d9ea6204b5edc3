using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zephrin.Desktop.Logging;

/// <summary>The colour tags with which log lines mark their module, as a terminal shows them and as plain text.</summary>
internal static partial class LogMarkup
{
    private const string Escape = "\e[";
    private const string Reset = "\e[0m";

    // The terminal's own sixteen colours, so that its theme decides how they look.
    private static readonly Dictionary<string, string> Colours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "30",
        ["red"] = "31",
        ["green"] = "32",
        ["yellow"] = "33",
        ["blue"] = "34",
        ["darkblue"] = "34",
        ["magenta"] = "35",
        ["purple"] = "35",
        ["cyan"] = "36",
        ["teal"] = "36",
        ["white"] = "37",
        ["grey"] = "90",
        ["gray"] = "90",
        ["orange"] = "91",
        ["lightblue"] = "94",
    };

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string text) => Tags().Replace(text, "");

    /// <summary>The text with each colour tag turned into the terminal's code for it. An unknown colour shows as none.</summary>
    public static string ToTerminal(string text)
    {
        var tags = Tags().Matches(text);
        if (tags.Count == 0)
            return text;

        var shown = new StringBuilder(text.Length + 8 * tags.Count);
        var open = new Stack<string>();
        var copied = 0;
        foreach (Match tag in tags)
        {
            shown.Append(text, copied, tag.Index - copied);
            copied = tag.Index + tag.Length;
            if (tag.Groups["colour"].Success)
            {
                open.Push(CodeOf(tag.Groups["colour"].Value));
                shown.Append(Escape).Append(open.Peek()).Append('m');
            }
            else if (open.TryPop(out _))
            {
                // A tag that closes inside another gives the outer one its colour back.
                shown.Append(Reset);
                if (open.TryPeek(out var outer))
                    shown.Append(Escape).Append(outer).Append('m');
            }
        }

        shown.Append(text, copied, text.Length - copied);
        if (open.Count > 0)
            shown.Append(Reset);
        return shown.ToString();
    }

    private static string CodeOf(string colour)
    {
        if (Colours.TryGetValue(colour, out var code))
            return code;
        if (colour is ['#', .. var hex] && hex.Length == 6 && int.TryParse(hex, NumberStyles.HexNumber, null, out var rgb))
            return $"38;2;{rgb >> 16};{(rgb >> 8) & 0xFF};{rgb & 0xFF}";
        return "39";
    }

    [GeneratedRegex("<color=(?<colour>[^<>]+)>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tags();
}
