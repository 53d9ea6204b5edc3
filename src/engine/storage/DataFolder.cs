using System.Text;

namespace Zephrin.Engine.Storage;

/// <summary>Files in the data folder, by plain name. Writes happen in the background; a read sees every earlier write.</summary>
public static class DataFolder
{
    /// <summary>Where the file lies, for telling the user.</summary>
    /// <exception cref="ArgumentException">The name has more than letters, digits, '_', '-' and inner dots.</exception>
    public static string PathOf(string name) => Store.Current.PathOf(name);

    public static bool Exists(string name) => File.Exists(Settled(name));

    /// <summary>The file's content, or null if there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public static byte[]? Read(string name)
    {
        var path = Settled(name);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <inheritdoc cref="Read"/>
    public static string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Replaces the file as a whole: a crash leaves the former content or this one.</summary>
    public static void Write(string name, ReadOnlySpan<byte> content)
    {
        var copy = content.ToArray();
        Store.Current.Writer.Queue(PathOf(name), new PendingWrite { Content = () => copy });
    }

    /// <inheritdoc cref="Write"/>
    public static void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds text to the file. One that would outgrow the bound is first moved to NAME.old.</summary>
    public static void Append(string name, string text, int maxBytes = 1 << 20)
    {
        var write = new PendingWrite { MaxBytes = maxBytes };
        write.Appended.Append(text);
        Store.Current.Writer.Queue(PathOf(name), write);
    }

    private static string Settled(string name)
    {
        Store.Current.Writer.Drain();
        return PathOf(name);
    }
}
