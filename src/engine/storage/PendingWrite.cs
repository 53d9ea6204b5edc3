using System.Text;

namespace Zephrin.Engine.Storage;

/// <summary>Everything that one file is still owed: perhaps a new content, then perhaps text to add to it.</summary>
internal sealed record PendingWrite
{
    /// <summary>Makes the new content. It runs on the writing thread, and not at all if a newer one arrives first.</summary>
    public Func<byte[]>? Content { get; init; }

    public bool KeepsBackup { get; init; }

    public StringBuilder Appended { get; } = new();

    /// <summary>The size at which a growing file is moved aside and begun anew.</summary>
    public int MaxBytes { get; init; } = int.MaxValue;

    /// <summary>The one write that has the effect of this one and then of the later one.</summary>
    public PendingWrite Then(PendingWrite later)
    {
        if (later.Content is not null)
            return later;

        Appended.Append(later.Appended);
        if (Appended.Length > later.MaxBytes)
            DropOldestLines(Appended.Length - later.MaxBytes / 2);
        return this with { MaxBytes = later.MaxBytes };
    }

    /// <param name="backupFailed">Told why no backup could be kept, when this write keeps one and the rest went well.</param>
    /// <param name="setAside">Told the new name of a link or a folder that stood in the file's way.</param>
    public void Perform(string path, Action<Exception> backupFailed, Action<string> setAside)
    {
        if (Content is not null)
            AtomicFile.Replace(path, Content(), KeepsBackup, backupFailed);
        if (Appended.Length == 0)
            return;

        var bytes = Encoding.UTF8.GetBytes(Appended.ToString());
        if (PlainFiles.IsPlain(path) && new FileInfo(path).Length + bytes.Length > MaxBytes)
        {
            var old = path + ".old";
            if (PlainFiles.IsInTheWay(old))
                setAside(PlainFiles.SetAside(old));
            File.Move(path, old, overwrite: true);
        }

        if (PlainFiles.Append(path, bytes) is { } aside)
            setAside(aside);
    }

    // A disk that is slower than the game must not turn a bounded file into an unbounded queue.
    private void DropOldestLines(int characters) => Appended.Remove(0, Appended.ToString().IndexOf('\n', characters - 1) + 1);
}
