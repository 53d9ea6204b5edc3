namespace Zephrin.Desktop;

/// <summary>Prints the log: warnings and errors on standard error, the rest on standard output or into a file.</summary>
/// <param name="infoFile">Keeps standard output free for something else. It is made when the first line comes.</param>
internal sealed class ConsoleLog(string? infoFile) : IDisposable
{
    private StreamWriter? _file;

    public void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        else if (infoFile is null)
            Console.WriteLine(entry.Message);
        else
            (_file ??= File.CreateText(infoFile)).WriteLine(entry.Message);
    }

    public void Dispose() => _file?.Dispose();
}
