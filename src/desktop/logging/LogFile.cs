using System.Text;

namespace Zephrin.Desktop.Logging;

/// <summary>
/// The whole log as plain text, in the data folder: this run's in <see cref="Name"/>, the one before it beside it with
/// ".old" added. A file that would outgrow the bound is set aside in the same way and begun anew, so the two together never
/// hold more than twice the bound. The file is always made afresh, never opened through whatever stood at its name.
/// A file that cannot be written, as on a full disk, never stops the game: its entries are counted as lost until one can be
/// written again, and the log then goes on from its last whole line, saying how many are missing.
/// </summary>
/// <param name="maxBytes">The most that one file holds.</param>
/// <param name="disk">What the file's bytes pass through on their way to it; tests put a disk that fills there.</param>
internal sealed class LogFile(string folder, int maxBytes = LogFile.MaxBytes, Func<Stream, Stream>? disk = null) : IDisposable
{
    public const string Name = "log.txt";
    public const int MaxBytes = 1 << 20;

    // Before the data folder is ours, only the few lines of the start can come.
    private const int MostWaiting = 1000;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock _gate = new();
    private List<string>? _waiting = [];
    private Stream? _file;
    private long _size;
    private int _lost;
    private bool _hasFailed;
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
            if (_waiting is not null)
            {
                if (_waiting.Count < MostWaiting)
                    _waiting.Add(line);
                return;
            }

            failure = TryAppend(line);
        }

        // Logged outside the gate, so that the warning can reach every reader, this file's included.
        if (failure is not null)
            Log.Warning(failure);
    }

    /// <summary>Begins this run's file with the lines that waited. Call it once the run holds the data folder's lock.</summary>
    public void Open()
    {
        string? failure;
        lock (_gate)
        {
            if (_waiting is null || _isOver)
                return;

            var waiting = _waiting;
            _waiting = null;
            failure = TryBegin(lost: waiting.Count);
            if (failure is null)
            {
                foreach (var line in waiting)
                    failure = TryAppend(line) ?? failure;
            }
        }

        if (failure is not null)
            Log.Warning(failure);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isOver = true;
            if (_lost > 0 && _file is not null)
            {
                // A file that only shrinks needs no room, so even a full disk keeps no half line at the end.
                try
                {
                    CutOffPartLine();
                }
                catch (IOException)
                {
                }
            }

            Close();
        }
    }

    private string? TryAppend(string line)
    {
        try
        {
            if (_file is null)
                Begin();
            if (_lost > 0)
            {
                // The log goes on from a whole line.
                CutOffPartLine();
                Put(Fitted($"{_lost} {(_lost == 1 ? "entry is" : "entries are")} missing here: the log could not be written."));
                _lost = 0;
            }

            Put(line);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Lost(error);
        }
    }

    private string? TryBegin(int lost)
    {
        try
        {
            Begin();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Lost(error, lost);
        }
    }

    // What a failed write left of its line.
    private void CutOffPartLine()
    {
        _file!.SetLength(_size);
        _file.Position = _size;
    }

    // A whole line in one write, so that a failure can leave at most a part of this one line behind.
    private void Put(string line)
    {
        var bytes = Utf8.GetBytes(line + "\n");
        if (_size > 0 && _size + bytes.Length > maxBytes)
            Begin();
        _file!.Write(bytes);
        _size += bytes.Length;
    }

    // Whatever stands at the name is moved aside, or removed: a link there is moved or removed itself, never followed.
    private void Begin()
    {
        Close();
        try
        {
            File.Move(Path, PreviousPath, overwrite: true);
        }
        catch (IOException)
        {
            // Nothing was there, or it is no file, or something stands in the way of the old file, which is then lost.
        }

        // A folder here stops the log until it is gone; a link is removed, whatever it leads to.
        File.Delete(Path);
        Stream file = new FileStream(Path, new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.Read | FileShare.Delete,
            BufferSize = 0,
        });
        _file = disk?.Invoke(file) ?? file;
        _size = 0;
    }

    // Unbuffered, the file holds nothing that closing it could still fail to write; a stream that does is let go all the same.
    private void Close()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
        }

        _file = null;
    }

    // The terminal hears once in a run that the log is not kept, and why; the file itself says so when it goes on.
    private string? Lost(Exception error, int entries = 1)
    {
        _lost += entries;
        if (_hasFailed)
            return null;
        _hasFailed = true;
        return $"The log is not kept in {Path} while it cannot be written: {error.Message}";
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
