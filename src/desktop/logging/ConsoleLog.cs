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

/// <summary>
/// Standard output or error. A person there sees the colour tags as colours; a program gets them stripped.
/// One that cannot be written, as a file on a full disk or a stream that was closed, is given up at its first failure: the game
/// goes on without it.
/// </summary>
/// <param name="lost">Told once, on the thread whose line could not be written, why the stream is given up.</param>
internal sealed class TerminalStream(TextWriter writer, bool isTerminal, Action<Exception> lost)
{
    private int _isLost;

    public static TerminalStream Output(Action<Exception> lost) => new(Console.Out, !Console.IsOutputRedirected, lost);

    public static TerminalStream Error(Action<Exception> lost) => new(Console.Error, !Console.IsErrorRedirected, lost);

    /// <returns>Whether the line was written; false once the stream is given up.</returns>
    public bool WriteLine(string text)
    {
        if (Volatile.Read(ref _isLost) != 0)
            return false;

        try
        {
            writer.WriteLine(isTerminal ? LogMarkup.ToTerminal(text) : LogMarkup.Strip(text));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Given up before it is told, so that a stream that hears of its own loss does not try again.
            if (Interlocked.Exchange(ref _isLost, 1) == 0)
                lost(error);
            return false;
        }
    }
}

/// <summary>The log's entries as text, the same wherever they are written.</summary>
internal static class LogLines
{
    /// <summary>A warning or an error says what it is; plain information says only itself.</summary>
    public static string Of(LogEntry entry) => entry.Level == LogLevel.Info ? entry.Message : $"{entry.Level}: {entry.Message}";
}
