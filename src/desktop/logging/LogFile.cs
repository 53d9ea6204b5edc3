using System.Text;

namespace Zephrin.Desktop.Logging;

/// <summary>
/// The whole log as plain text, in the data folder: this run's in <see cref="Name"/>, the one before it beside it with
/// ".old" added. A file that would outgrow the bound is set aside in the same way and begun anew, so the two together never
/// hold more than twice the bound. The file is always made afresh, never opened through whatever stood at its name.
/// A file that cannot be written, as on a full disk, never stops the game: its entries are counted as lost until one can be
/// written again, and the log then goes on from its last whole line, saying once how many are missing there.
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
    private readonly List<string> _untold = [];
    private List<string>? _waiting = [];
    private int _overflowed;
    private Stream? _file;
    private long _size;

    // The gap that the next whole line is written after: entries that the file could not take, and those that came while the
    // most that can wait for it already did.
    private int _lost;
    private int _dropped;
    private bool _hasFailed;
    private bool _hasLostPrevious;
    private bool _isOver;

    public string Path { get; } = System.IO.Path.Combine(folder, Name);

    public string PreviousPath => Path + ".old";

    /// <summary>Takes an entry. It waits in memory until the file is open, and is dropped once the file is closed.</summary>
    public void Write(LogEntry entry)
    {
        var line = Fitted(LogMarkup.Strip(LogLines.Of(entry)), maxBytes);
        lock (_gate)
        {
            if (_isOver)
                return;
            if (_waiting is null)
                TryAppend(line);
            else if (_waiting.Count < MostWaiting)
                _waiting.Add(line);
            else
                _overflowed++;
        }

        Tell();
    }

    /// <summary>Begins this run's file with the lines that waited. Call it once the run holds the data folder's lock.</summary>
    public void Open()
    {
        lock (_gate)
        {
            if (_waiting is null || _isOver)
                return;

            var waiting = _waiting;
            _waiting = null;
            if (TryBegin(lost: waiting.Count))
            {
                foreach (var line in waiting)
                    TryAppend(line);
            }

            // Those that found no room came after all that waited, and are told where they would have been.
            _dropped = _overflowed;
        }

        Tell();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isOver = true;

            // A gap at the very end is told too; where even that cannot be written, a file that only shrinks needs no room,
            // so a full disk keeps no half line at the end.
            if (_waiting is null && _lost + _dropped > 0)
                TryAppend(null);
            if (_lost > 0 && _file is not null)
            {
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

        Tell();
    }

    // The line goes in one write with the note on the gap before it, so that either both are kept or the gap only grows.
    private void TryAppend(string? line)
    {
        try
        {
            if (_file is null)
                Begin();
            if (_lost + _dropped == 0)
            {
                Put(line + "\n");
                return;
            }

            // The log goes on from a whole line.
            CutOffPartLine();
            var note = Fitted(GapNote(), maxBytes);
            var room = maxBytes - Utf8.GetByteCount(note) - 1;
            Put(line is null ? note + "\n" : $"{note}\n{Fitted(line, room)}\n");
            _lost = 0;
            _dropped = 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Lost(error, line is null ? 0 : 1);
        }
    }

    // Says for each cause how many of the gap's entries it cost, where both had a part in it.
    private string GapNote()
    {
        const string Unwritten = "the log could not be written";
        var tooMany = Invariant($"{MostWaiting} entries already waited for the log to open");
        var cause = (_lost, _dropped) switch
        {
            (_, 0) => Unwritten,
            (0, _) => tooMany,
            _ => Invariant($"{_lost} because {Unwritten}, {_dropped} because {tooMany}"),
        };
        var missing = _lost + _dropped;
        return Invariant($"{missing} {(missing == 1 ? "entry is" : "entries are")} missing here: {cause}.");
    }

    private bool TryBegin(int lost)
    {
        try
        {
            Begin();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Lost(error, lost);
            return false;
        }
    }

    // What a failed write left of its line.
    private void CutOffPartLine()
    {
        _file!.SetLength(_size);
        _file.Position = _size;
    }

    // Whole lines in one write, so that a failure can leave at most a part of these lines behind.
    private void Put(string lines)
    {
        var bytes = Utf8.GetBytes(lines);
        if (_size > 0 && _size + bytes.Length > maxBytes)
            Begin();
        _file!.Write(bytes);
        _size += bytes.Length;
    }

    // Whatever stands at the name is moved aside, or removed: a link there is moved or removed itself, never followed.
    private void Begin()
    {
        Close();
        KeepPrevious();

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

    // The file at the name, the last run's or the first part of this one, becomes the old one. A folder that stands there
    // is moved aside whole, as the data folder's own files do; should the file still find no place, the terminal hears once.
    private void KeepPrevious()
    {
        if (!File.Exists(Path) && new FileInfo(Path).LinkTarget is null)
            return;

        try
        {
            if (Directory.Exists(PreviousPath) && new FileInfo(PreviousPath).LinkTarget is null)
            {
                var aside = Enumerable.Range(1, int.MaxValue).Select(n => Invariant($"{PreviousPath}.damaged-{n}"))
                    .First(name => !System.IO.Path.Exists(name) && new FileInfo(name).LinkTarget is null);
                Directory.Move(PreviousPath, aside);
                _untold.Add($"A folder stood where {PreviousPath} belongs. It is kept as {System.IO.Path.GetFileName(aside)}.");
            }

            File.Move(Path, PreviousPath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasLostPrevious)
                _untold.Add($"The log before could not be kept as {PreviousPath}, and is lost: {error.Message}");
            _hasLostPrevious = true;
        }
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
    private void Lost(Exception error, int entries)
    {
        _lost += entries;
        if (_hasFailed)
            return;
        _hasFailed = true;
        _untold.Add($"The log is not kept in {Path} while it cannot be written: {error.Message}");
    }

    // Logged outside the gate, so that a warning can reach every reader, this file's included.
    private void Tell()
    {
        string[] told;
        lock (_gate)
        {
            if (_untold.Count == 0)
                return;
            told = [.. _untold];
            _untold.Clear();
        }

        foreach (var warning in told)
            Log.Warning(warning);
    }

    // A line that would not fit in the room, at most a whole file, is cut, so that the bound holds.
    // A character takes at most four bytes, and the line's end one more.
    private static string Fitted(string line, int room)
    {
        var most = Math.Max(0, (room - 1) / 4);
        if (line.Length <= most || Utf8.GetByteCount(line) < room)
            return line;
        return most > 0 && char.IsHighSurrogate(line[most - 1]) ? line[..(most - 1)] : line[..most];
    }
}
