namespace Zephrin.App;

/// <summary>How the application was asked to run.</summary>
public sealed record LaunchOptions
{
    /// <summary>Adds the console, the developer aids and their keys.</summary>
    public bool Developer { get; init; }

    /// <summary>The folder of configuration and levels.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
}
