namespace Zephrin.Engine.Storage;

/// <summary>
/// Replaces a file so that its name always holds a whole former or a whole new content, and a crash or a power cut at any
/// moment leaves one of them.
/// </summary>
internal static class AtomicFile
{
    public static string BackupOf(string path) => path + ".bak";

    /// <summary>Where the new content waits, whole and synced, until it takes the file's name.</summary>
    public static string FreshOf(string path) => path + ".new";

    /// <summary>Tells that the former content of a file could not be kept as its backup.</summary>
    /// <param name="replaced">What befell the file all the same: "is written", say.</param>
    public static string NoBackup(string path, string replaced, Exception error) =>
        $"Cannot keep a backup of {path}, which {replaced} all the same: {error.Message}";

    /// <param name="backupFailed">Told why the former content could not be kept; the file is replaced all the same.</param>
    public static void Replace(string path, byte[] content, bool keepBackup, Action<Exception>? backupFailed = null)
    {
        foreach (var step in Steps(path, content, keepBackup, backupFailed))
            step();
    }

    /// <summary>The steps of <see cref="Replace"/>, for seeing what a crash between any two of them leaves.</summary>
    public static IEnumerable<Action> Steps(string path, byte[] content, bool keepBackup, Action<Exception>? backupFailed = null)
    {
        yield return () => PlainFiles.CreateSynced(FreshOf(path), content);
        foreach (var step in Finish(path, keepBackup, backupFailed))
            yield return step;
    }

    /// <summary>What is left of a replacement once its new content is whole on the disk.</summary>
    public static IEnumerable<Action> Finish(string path, bool keepBackup, Action<Exception>? backupFailed = null)
    {
        if (keepBackup)
            yield return () => KeepBackup(path, backupFailed);
        yield return () =>
        {
            File.Move(FreshOf(path), path, overwrite: true);
            PlainFiles.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        };
    }

    // A backup is a comfort, the new content is the player's progress: losing the one must not lose the other.
    private static void KeepBackup(string path, Action<Exception>? failed)
    {
        if (!PlainFiles.IsPlain(path))
            return;

        try
        {
            PlainFiles.KeepAs(path, BackupOf(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failed?.Invoke(error);
        }
    }
}
