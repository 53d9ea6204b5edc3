using System.Text;

namespace Zephrin.Desktop.Logging;

/// <summary>
/// The whole log as plain text, in the data folder: this run's in <see cref="Name"/>, the one before it beside it with
/// ".old" added. A file that would outgrow the bound is set aside in the same way and begun anew, so the two together never
/// hold more than twice the bound. The file is always made afresh, never opened through whatever stood at its name.
/// </summary>
/// <param name="maxBytes">The most that one file holds.</param>
internal sealed class LogFile(string folder, int maxBytes = LogFile.MaxBytes) : IDisposable
{
    public const string Name = "log.txt";
    public const int MaxBytes = 1 << 20;

    // Before the data folder is ours, only the few lines of the start can come.
    private const int MostWaiting = 1000;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock _gate = new();
    private readonly List<string> _waiting = [];
    private StreamWriter? _writer;
    private long _size;
    private bool _isOver;

    public string Path { get; } = System.IO.Path.Combine(folder, Name);

    public string PreviousPath => Path + ".old";

    /// <summary>Takes an entry. It waits in memory until the file is open, and is dropped once the file is closed.</summary>
    public void Write(LogEntry entry)
    {
        var line = Fitted(LogMarkup.Strip(LogLines.Of(entry)));
        string? failure;
        lock (_gate)
        {
            if (_isOver)
                return;
            if (_writer is null)
            {
                if (_waiting.Count < MostWaiting)
                    _waiting.Add(line);
                return;
            }

            failure = TryAppend(line);
        }

        // Logged outside the gate, so that the warning can reach every reader, this file's included, which then drops it.
        if (failure is not null)
            Log.Warning(failure);
    }

    /// <summary>Begins this run's file with the lines that waited. Call it once the run holds the data folder's lock.</summary>
    public void Open()
    {
        string? failure;
        lock (_gate)
        {
            failure = TryBegin();
            for (var i = 0; i < _waiting.Count && failure is null; i++)
                failure = TryAppend(_waiting[i]);
            _waiting.Clear();
        }

        if (failure is not null)
            Log.Warning(failure);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isOver = true;
            _writer?.Dispose();
            _writer = null;
        }
    }

    private string? TryAppend(string line)
    {
        var bytes = Utf8.GetByteCount(line) + 1;
        if (_size > 0 && _size + bytes > maxBytes && TryBegin() is { } failure)
            return failure;

        try
        {
            _writer!.Write(line);
            _writer.Write('\n');
            _size += bytes;
            return null;
        }
        catch (IOException error)
        {
            return GiveUp(error);
        }
    }

    // Whatever stands at the name is moved aside, or removed: a link there is moved or removed itself, never followed.
    private string? TryBegin()
    {
        try
        {
            _writer?.Dispose();
            _writer = null;
            try
            {
                File.Move(Path, PreviousPath, overwrite: true);
            }
            catch (IOException)
            {
                // Nothing was there, or it is no file, or something stands in the way of the old file, which is then lost.
            }

            // A folder here stops the log; a link is removed, whatever it leads to.
            File.Delete(Path);
            var stream = new FileStream(Path, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                Share = FileShare.Read | FileShare.Delete,
            });
            _writer = new StreamWriter(stream, Utf8) { AutoFlush = true };
            _size = 0;
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return GiveUp(error);
        }
    }

    private string GiveUp(Exception error)
    {
        _isOver = true;
        _writer?.Dispose();
        _writer = null;
        return $"The log is not kept in {Path}: {error.Message}";
    }

    // A line longer than a whole file is cut, so that the bound holds. A character takes at most four bytes.
    private string Fitted(string line)
    {
        var most = (maxBytes - 1) / 4;
        if (line.Length <= most || Utf8.GetByteCount(line) < maxBytes)
            return line;
        return char.IsHighSurrogate(line[most - 1]) ? line[..(most - 1)] : line[..most];
    }
}
