using System.Runtime.InteropServices;

namespace Zephrin.Engine.Storage;

/// <summary>
/// File operations that never act through a symbolic link or on a folder that stands where a file of ours should be. Whoever
/// put such a thing there may have aimed it at a file that is not ours.
/// </summary>
internal static class PlainFiles
{
    /// <summary>A file, and neither a link nor a folder.</summary>
    public static bool IsPlain(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null };

    /// <summary>Something that is not a plain file has the name: a folder, or a link, whether or not it leads anywhere.</summary>
    public static bool IsInTheWay(string path) => new FileInfo(path).LinkTarget is not null || Directory.Exists(path);

    /// <summary>Renames whatever has the name to the first free NAME.damaged-N, the link itself and never its target.</summary>
    /// <returns>The name that it now has.</returns>
    public static string SetAside(string path)
    {
        var aside = FreeName(path, "damaged");
        // Moving a folder renames a link to one as it stands; moving a file refuses such a link as missing.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>The first of NAME.KIND-1, NAME.KIND-2, ... that nothing has.</summary>
    public static string FreeName(string path, string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(n => Invariant($"{path}.{kind}-{n}")).First(name => !Exists(name));

    /// <summary>Whether anything has the name, a link that leads nowhere too.</summary>
    public static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>What the bytes of a new or an appended file pass through; tests put a disk that fills there.</summary>
    internal static Func<Stream, Stream>? Disk { get; set; }

    /// <summary>
    /// Makes a new file that nothing else can have made or opened before, and has its content on the disk. A file that cannot
    /// be given all of it, as on a full disk, is removed again: a half copy must never pass for a whole one.
    /// </summary>
    /// <exception cref="IOException">Something has the name even once what was there is removed, or the disk is full.</exception>
    public static void CreateSynced(string path, ReadOnlySpan<byte> content)
    {
        // Removing a link removes the link alone; creating anew refuses whatever comes back in the meantime.
        if (!Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        // Unbuffered, so that closing after a failure has nothing left to try to write.
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            (Disk?.Invoke(file) ?? file).Write(content);
            file.Flush(flushToDisk: true);
        }
        catch
        {
            file.Dispose();
            File.Delete(path);
            throw;
        }
    }

    /// <summary>
    /// Adds bytes to the end of a plain file, made anew if there is none. A link or folder is set aside first. An append that
    /// fails, as on a full disk, is taken back whole, so that trying it again adds the bytes once.
    /// </summary>
    /// <returns>The name that what stood in the way now has, or null.</returns>
    public static string? Append(string path, ReadOnlySpan<byte> content)
    {
        var aside = IsInTheWay(path) ? SetAside(path) : null;
        var mode = IsPlain(path) ? FileMode.Open : FileMode.CreateNew;
        using var opened = new FileStream(path, new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = FileShare.Read,
            BufferSize = 0,
        });
        var file = Disk?.Invoke(opened) ?? opened;
        var length = file.Seek(0, SeekOrigin.End);
        try
        {
            file.Write(content);
        }
        catch
        {
            // A file that only shrinks needs no room, so even a full disk can take back what part of the bytes it took.
            // Should that fail too, the write's own failure is the one to tell.
            try
            {
                file.SetLength(length);
            }
            catch (IOException)
            {
            }

            throw;
        }

        return aside;
    }

    /// <summary>Gives a plain file a second name: a hard link where the disk allows one, a synced copy elsewhere.</summary>
    public static void KeepAs(string path, string copy) => KeepAs(path, copy, content: null);

    /// <summary>
    /// Keeps what a plain file held when it was read under a new name: as a second name of the file while it still holds
    /// that, which needs no room, and as a synced copy of the bytes once it does not.
    /// </summary>
    /// <param name="content">What the file held, or null for what it holds now.</param>
    public static void KeepAs(string path, string copy, byte[]? content)
    {
        var fresh = copy + ".new";
        if (Exists(fresh))
            File.Delete(fresh);
        // Linked first and compared after, so that a file replaced in the meantime is never kept in place of what was read.
        var isLinked = IsPlain(path) && HardLink(path, fresh);
        if (isLinked && content is not null && !File.ReadAllBytes(fresh).AsSpan().SequenceEqual(content))
        {
            File.Delete(fresh);
            isLinked = false;
        }

        if (!isLinked)
            CreateSynced(fresh, content ?? File.ReadAllBytes(path));
        File.Move(fresh, copy, overwrite: true);
    }

    /// <summary>Has the disk keep the names in a folder as they are, so that a rename outlives a power cut.</summary>
    /// <remarks>Windows keeps them with the rename itself, and offers no way to sync a folder.</remarks>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        if (Opened(folder) is not { } handle)
            return;
        if (handle < 0)
            throw new IOException(Invariant($"Cannot open the folder {folder}: error {Marshal.GetLastPInvokeError()}."));
        var synced = fsync(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        _ = close(handle);
        if (!synced)
            throw new IOException(Invariant($"Cannot sync the folder {folder}: error {error}."));
    }

    // A system without the C library's calls cannot sync a folder, and keeps its renames as it will.
    private static int? Opened(string folder)
    {
        try
        {
            return open(folder, 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static bool HardLink(string path, string link)
    {
        try
        {
            return OperatingSystem.IsWindows() ? CreateHardLinkW(link, path, 0) : Link(path, link) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The folder is opened for reading only, which every system allows for a folder.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string created);

    [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool CreateHardLinkW(string created, string existing, nint reserved);
}
