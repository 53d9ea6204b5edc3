using System.Diagnostics;
using Zephrin.Desktop.Windowing;
using Zephrin.Engine.Graphics;
using static SDL.SDL3;

namespace Zephrin.Bench;

/// <summary>One frame in a window. It includes the wait for its turn, so few are shorter than a sixtieth of a second.</summary>
/// <param name="Start">In seconds of the system's steady clock, which profilers use too.</param>
internal readonly record struct TimedFrame(double Start, double Milliseconds, int DrawCalls);

/// <summary>The game's own window at half size and the lowest quality, timing the frames that are played in it.</summary>
internal sealed class TimedWindow : IDisposable
{
    private readonly GameWindow _window;
    private readonly bool _listsFrames;
    private Host? _shown;
    private List<TimedFrame>? _recording;

    public TimedWindow(bool listsFrames)
    {
        // All sound is made and mixed as for a real device, which the machine need not have.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        (_window, _listsFrames) = (new GameWindow(), listsFrames);
        _window.Resize(Screen.Width / 2, Screen.Height / 2);
    }

    public void RunFrame(Host host)
    {
        if (_shown != host)
        {
            _window.Show(_shown = host);
            Quality.Level = QualityLevel.Low;
        }

        var start = Stopwatch.GetTimestamp();
        _window.RunFrame();
        var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _recording?.Add(new TimedFrame((double)start / Stopwatch.Frequency, taken, _window.Counts.DrawCalls));
    }

    /// <summary>The frames that some of a player's steps take.</summary>
    public List<TimedFrame> Record(string name, Action steps)
    {
        var frames = _recording = [];
        steps();
        _recording = null;
        if (_listsFrames)
            frames.ForEach(frame =>
                Console.WriteLine($"frame {name} {frame.Start:F4} {frame.Milliseconds:F1} {frame.DrawCalls}"));
        return frames;
    }

    public void Dispose() => _window.Dispose();
}
