namespace Zephrin.Engine.Storage;

/// <summary>The read-only files that ship with the application.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The bytes of a file, named by its path inside the folder.</summary>
    /// <exception cref="StartupException">The file is missing or cannot be read.</exception>
    public byte[] Read(string file)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(root, file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Invalid content: {file}: the file is missing or cannot be read.", exception);
        }
    }

    public bool Has(string file) => File.Exists(Path.Combine(root, file));
}
