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

    public void Perform(string path)
    {
        if (Content is not null)
            AtomicFile.Replace(path, Content(), KeepsBackup);
        if (Appended.Length == 0)
            return;

        var bytes = Encoding.UTF8.GetBytes(Appended.ToString());
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > MaxBytes)
            file.MoveTo(path + ".old", overwrite: true);
        File.AppendAllBytes(path, bytes);
    }

    // A disk that is slower than the game must not turn a bounded file into an unbounded queue.
    private void DropOldestLines(int characters) => Appended.Remove(0, Appended.ToString().IndexOf('\n', characters - 1) + 1);
}
