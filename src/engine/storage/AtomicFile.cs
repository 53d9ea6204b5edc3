namespace Zephrin.Engine.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves a whole former or a whole new content.</summary>
internal static class AtomicFile
{
    public static string BackupOf(string path) => path + ".bak";

    public static void Replace(string path, byte[] content, bool keepBackup)
    {
        foreach (var step in Steps(path, content, keepBackup))
            step();
    }

    /// <summary>Between the last two steps, a file that keeps a backup exists only as that backup.</summary>
    public static IEnumerable<Action> Steps(string path, byte[] content, bool keepBackup)
    {
        var fresh = path + ".new";
        yield return () => WriteSynced(fresh, content);
        if (keepBackup && File.Exists(path))
            yield return () => File.Move(path, BackupOf(path), overwrite: true);
        yield return () => File.Move(fresh, path, overwrite: true);
    }

    private static void WriteSynced(string path, byte[] content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }
}
