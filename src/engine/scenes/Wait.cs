namespace Zephrin.Engine.Scenes;

/// <summary>What a timed routine waits for. Every wait but <see cref="For"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Frames of 1/60 s never sum to a round number exactly; this keeps a wait from taking one frame too many.
    private const double Slack = 1e-5;

    private double GameDeadline { get; init; }
    private double RealDeadline { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;

    internal IEnumerable<Wait>? Inner { get; private init; }

    internal bool IsOver =>
        Clock.ExactTime + Slack >= GameDeadline && Clock.ExactRealTime + Slack >= RealDeadline && Condition?.Invoke() != false;

    /// <summary>Seconds of game time, counted from now.</summary>
    public static Wait Seconds(float seconds) => new() { GameDeadline = Clock.ExactTime + seconds };

    /// <summary>Seconds that pass whatever the time scale, counted from now.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Clock.ExactRealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps, starting at once, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };
}
