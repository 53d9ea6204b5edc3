using System.Collections.Concurrent;

namespace Zephrin.Engine.Storage;

/// <summary>Writes files on a thread of its own. Writes to one file merge while they wait, so they never pile up.</summary>
internal sealed class BackgroundWriter : IDisposable
{
    /// <summary>Failures in a row after which a file counts as one that cannot be written, not one that had bad luck.</summary>
    public const int FailuresThatPersist = 3;

    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan RestAfterFailure = TimeSpan.FromSeconds(1);

    private readonly Lock _queueLock = new();
    private readonly Lock _diskLock = new();
    private readonly Dictionary<string, PendingWrite> _queue = [];
    private readonly ConcurrentDictionary<string, int> _failures = [];
    private readonly HashSet<string> _backupsFailing = [];
    private readonly AutoResetEvent _work = new(false);
    private readonly ManualResetEvent _closed = new(false);
    private readonly Thread _thread;

    public BackgroundWriter()
    {
        _thread = new Thread(Work) { Name = "Storage", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Adds a write. Once the writer is closed the folder is no longer ours, and the write is dropped.</summary>
    public void Queue(string path, PendingWrite write)
    {
        if (!_thread.IsAlive)
            return;

        lock (_queueLock)
            _queue[path] = _queue.TryGetValue(path, out var earlier) ? earlier.Then(write) : write;
        _work.Set();
    }

    /// <summary>Tries everything that waits, on the calling thread; false if something failed and waits again.</summary>
    public bool Drain()
    {
        lock (_diskLock)
        {
            KeyValuePair<string, PendingWrite>[] batch;
            lock (_queueLock)
            {
                batch = [.. _queue];
                _queue.Clear();
            }

            foreach (var (path, write) in batch)
                Try(path, write);
            return _failures.IsEmpty;
        }
    }

    /// <summary>Whether the last few writes of the file all failed. Any thread may ask.</summary>
    public bool KeepsFailing(string path) => _failures.GetValueOrDefault(path) >= FailuresThatPersist;

    public void Dispose()
    {
        _closed.Set();
        _thread.Join();
        Drain();
        _work.Dispose();
        _closed.Dispose();
    }

    private void Work()
    {
        WaitHandle[] reasons = [_closed, _work];
        while (WaitHandle.WaitAny(reasons) != 0)
            _closed.WaitOne(Drain() ? Rest : RestAfterFailure);
    }

    private void Try(string path, PendingWrite write)
    {
        Exception? backupError = null;
        try
        {
            write.Perform(path, error => backupError = error, aside => Log.Warning(
                $"A link or a folder stood where {path} belongs. It is kept as {Path.GetFileName(aside)}."));
            _failures.TryRemove(path, out _);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (_failures.AddOrUpdate(path, 1, (_, count) => count + 1) == 1)
                Log.Error($"Cannot write {path}: {error.Message}");
            lock (_queueLock)
                _queue[path] = _queue.TryGetValue(path, out var later) ? write.Then(later) : write;
            _work.Set();
            return;
        }

        if (backupError is null)
            _backupsFailing.Remove(path);
        else if (_backupsFailing.Add(path))
            Log.Warning(AtomicFile.NoBackup(path, "is written", backupError));
    }
}
