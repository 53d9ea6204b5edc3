namespace Modules.Zephrin.CheatConsole;

/// <summary>The gestures of one finger.</summary>
public enum CheatConsoleActivationEvents
{
    SwipeRight,
    SwipeUp,
    SwipeLeft,
    SwipeDown,
    Tap,
    DoubleTap,
}

/// <summary>The gestures that open the console.</summary>
public sealed record CheatConsoleConfig
{
    public IReadOnlyList<CheatConsoleActivationEvents> ActivationEvents { get; init; } = [];

    /// <summary>The pause, in seconds, that ends a sequence.</summary>
    public float ActivationEventDelay { get; init; } = 0.5f;

    /// <summary>A touch that moves further than so many pixels is a swipe.</summary>
    public float SwipeThreshold { get; init; } = 250;
}
