namespace Zephrin.Engine.Hosting;

/// <summary>What the machine gives the application. With the input, these decide everything that happens.</summary>
public sealed record HostSettings
{
    /// <summary>The folder that holds all saves.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Whether the files that earlier runs left in the data folder are deleted at the boot.</summary>
    public bool StartsAfresh { get; init; }

    public required int Seed { get; init; }

    /// <summary>The source of the date and the time of day.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Shows a web address in the browser. Without one, links lead nowhere.</summary>
    public Action<string>? LinkOpener { get; init; }

    /// <summary>Hears every log entry from the first moment of the boot.</summary>
    public Action<LogEntry>? LogReader { get; init; }
}
