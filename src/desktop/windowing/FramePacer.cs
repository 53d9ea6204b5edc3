using System.Diagnostics;
using static SDL.SDL3;

namespace Zephrin.Desktop.Windowing;

/// <summary>Spaces frames evenly and measures them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Whether the next frame is due already.</summary>
    public bool IsLate => _clock.Elapsed >= _due;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var early = _due - _clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        // Counting from when this frame was due cancels out oversleeping; a late frame is not made up for.
        var now = _clock.Elapsed;
        var interval = framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        _due = (early > TimeSpan.Zero ? _due : now) + interval;
        var taken = now - _lastFrame;
        _lastFrame = now;
        return (float)taken.TotalSeconds;
    }
}
