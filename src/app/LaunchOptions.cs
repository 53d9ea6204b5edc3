namespace Zephrin.App;

/// <summary>How the application was asked to run.</summary>
public sealed record LaunchOptions
{
    /// <summary>Adds the console, the developer aids and their keys.</summary>
    public bool Developer { get; init; }

    /// <summary>The levels that the automatic player is to play, if it is to play at all.</summary>
    public LevelRange? Autoplay { get; init; }

    /// <summary>Takes the lines of the automatic player's account.</summary>
    public Action<string> Output { get; init; } = Log.Info;

    /// <summary>The folder of configuration and levels.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
}

/// <summary>Levels as the player counts them, from 1. Both ends are included.</summary>
public sealed record LevelRange(int First, int Last);
