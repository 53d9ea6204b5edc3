using System.Collections.Immutable;

namespace Zephrin.Engine.Storage;

/// <summary>The open data folder of one run: its lock, its writer and the preferences.</summary>
internal sealed class Store : IDisposable
{
    private const string LockName = "lock";

    private readonly FileStream _lock;
    private readonly HashSet<string> _unusable = [];
    private readonly Lock _asideLock = new();
    private ImmutableDictionary<string, object> _committed;
    private Loaded _loaded;
    private bool _flushed;

    // The file as the start read it is still to be kept beside it, before the writer saves over what holds it.
    private bool _owesCopy;

    /// <exception cref="StartupException">The folder cannot be written, or another instance holds it.</exception>
    public Store(string folder, bool startsAfresh = false)
    {
        try
        {
            if (startsAfresh)
                SetAsideLink(folder);
            Folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(Folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = TakeLock(Folder);
            if (startsAfresh)
                Array.ForEach([.. Directory.GetFiles(Folder).Where(file => Path.GetFileName(file) != LockName)], File.Delete);
            _loaded = PrefsFile.Load(PathOf(PrefsFile.Name));
            _owesCopy = _loaded is { IsDamaged: true, KeptAs: null };
            Values = _committed = _loaded.Values;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _lock?.Dispose();
            throw new StartupException($"The data folder '{folder}' cannot be written: {error.Message}");
        }

        Writer = new BackgroundWriter();
        if (_loaded.IsRepaired)
            QueueWrite(_committed, keepsBackup: false);
    }

    public static Store Current => Host.Current.Store;

    public string Folder { get; }

    public BackgroundWriter Writer { get; }

    /// <summary>The preferences. They are immutable, so handing them to the writing thread costs nothing.</summary>
    public ImmutableDictionary<string, object> Values { get; set; }

    /// <summary>The path of a file directly in the folder. A name that could lead anywhere else is refused.</summary>
    public string PathOf(string name)
    {
        if (name is "" or LockName || name[0] == '.' || !name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.'))
            throw new ArgumentException($"'{name}' is not a name for a file in the data folder.", nameof(name));
        return Path.Combine(Folder, name);
    }

    public void Flush() => _flushed = true;

    /// <inheritdoc cref="Prefs.ReportUnusable"/>
    public void ReportUnusable(string key, string problem)
    {
        if (!_unusable.Add(key))
            return;

        // A value that outlived the report would be reported again at each start, with another copy of the file each time.
        Flush();
        Log.Warning($"\"{key}\" in {PathOf(PrefsFile.Name)} {problem}{KeepLoadedAside()}.");
    }

    /// <summary>Ends a frame: all of its flushes become one write.</summary>
    public void Commit()
    {
        if (_flushed && Values != _committed)
            QueueWrite(_committed = Values, keepsBackup: true);
        _flushed = false;
    }

    /// <summary>Commits whether or not anybody flushed.</summary>
    public void CommitAll()
    {
        Flush();
        Commit();
    }

    /// <summary>Finishes the writes that were committed and lets go of the folder.</summary>
    public void Dispose()
    {
        Writer.Dispose();
        _lock.Dispose();
    }

    // A mended file is not worth a backup: what it lacks, the backup or the file set aside still has.
    private void QueueWrite(ImmutableDictionary<string, object> values, bool keepsBackup) => Writer.Queue(
        PathOf(PrefsFile.Name), new PendingWrite
        {
            Content = () =>
            {
                KeepOwedCopy();
                return PrefsFile.Encode(values);
            },
            KeepsBackup = keepsBackup,
        });

    // The copy is of the file as the start read it: what was written since may have mended or lost the value.
    private string KeepLoadedAside()
    {
        lock (_asideLock)
        {
            if (_loaded is { KeptAs: null, Content: not null } && !_owesCopy)
            {
                try
                {
                    KeepLoaded();
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    _owesCopy = true;
                    return $"; {PrefsFile.NotKeptYet(error)}";
                }
            }

            if (_owesCopy)
                return "; the file as it was is kept before it is saved over";
            return _loaded.KeptAs is { } kept ? $"; see {Path.GetFileName(kept)}" : "";
        }
    }

    // Runs on the writing thread before each write of the file. Until the copy can be made the write fails, and is tried again,
    // so that the one file that holds what the start read is never saved over first.
    private void KeepOwedCopy()
    {
        string kept;
        lock (_asideLock)
        {
            if (!_owesCopy)
                return;
            kept = KeepLoaded();
            _owesCopy = false;
        }

        Log.Warning($"{PathOf(PrefsFile.Name)} as the start read it is kept as {Path.GetFileName(kept)}.");
    }

    // Named after prefs.json even where the start read the backup, as the warnings that point to the copy name prefs.json.
    private string KeepLoaded()
    {
        var aside = PlainFiles.FreeName(PathOf(PrefsFile.Name), "damaged");
        PlainFiles.KeepAs(_loaded.From!, aside, _loaded.Content);
        _loaded = _loaded with { KeptAs = aside };
        return aside;
    }

    // A folder that is emptied at each start must be our own: one that a link leads to may hold anybody's files.
    private static void SetAsideLink(string folder)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (new FileInfo(path).LinkTarget is not null)
            Log.Warning($"{path} is a link, and is kept as {Path.GetFileName(PlainFiles.SetAside(path))}; a new folder is made.");
    }

    // The system releases the lock when the process ends, however it ends, so a crash never leaves the folder closed.
    private static FileStream TakeLock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        if (PlainFiles.IsInTheWay(path))
            Log.Warning($"{path} is not a plain file, and is kept as {Path.GetFileName(PlainFiles.SetAside(path))}.");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"The data folder '{folder}' is locked by another running instance.");
        }
    }
}
