namespace Zephrin.Desktop.Logging;

/// <summary>What a person at the terminal reads of the log: its warnings and errors, or all of it for a developer.</summary>
/// <param name="showsAll">Whether the plain information goes there too.</param>
/// <param name="information">Where the plain information goes.</param>
/// <param name="problems">Where the warnings and errors go.</param>
internal sealed class ConsoleLog(bool showsAll, TerminalStream information, TerminalStream problems)
{
    public void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            problems.WriteLine(LogLines.Of(entry));
        else if (showsAll)
            information.WriteLine(entry.Message);
    }
}

/// <summary>Standard output or error. A person there sees the colour tags as colours; a program gets them stripped.</summary>
internal sealed record TerminalStream(TextWriter Writer, bool IsTerminal)
{
    public static TerminalStream Output => new(Console.Out, !Console.IsOutputRedirected);

    public static TerminalStream Error => new(Console.Error, !Console.IsErrorRedirected);

    public void WriteLine(string text) => Writer.WriteLine(IsTerminal ? LogMarkup.ToTerminal(text) : LogMarkup.Strip(text));
}

/// <summary>The log's entries as text, the same wherever they are written.</summary>
internal static class LogLines
{
    /// <summary>A warning or an error says what it is; plain information says only itself.</summary>
    public static string Of(LogEntry entry) => entry.Level == LogLevel.Info ? entry.Message : $"{entry.Level}: {entry.Message}";
}
