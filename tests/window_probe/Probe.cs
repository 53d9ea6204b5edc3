/*
 * Turns pointer events into one log line per finished click or drag. OnStart loads the click count
 * from Prefs, OnFrame raises it in memory, and OnPause writes it back.
 */
using Zephrin.Engine.Input;
using Zephrin.Engine.Storage;

namespace Zephrin.WindowProbe;

/// <summary>Logs each click and drag, and saves the number of clicks only when it is told to pause.</summary>
public sealed class Probe : Script
{
    private const string ClicksKey = "clicks";

    private Vector2 _pressedAt;
    /// <summary>
    /// Last move position that differed from the press; null means the release counts as a click.
    /// Press at 10,10, move to 50,10 and back, then release: this logs a drag to 50,10.
    /// </summary>
    private Vector2? _draggedTo;
    private int _clicks;

    protected override void OnStart()
    {
        _clicks = Prefs.GetInt(ClicksKey);
        Log.Info($"ready with {_clicks} clicks");
    }

    protected override void OnFrame()
    {
        foreach (var (kind, position) in Pointer.Events)
        {
            if (kind == PointerActionKind.Press)
                (_pressedAt, _draggedTo) = (position, null);
            else if (kind == PointerActionKind.Move && position != _pressedAt)
                _draggedTo = position;
            else if (kind == PointerActionKind.Release && _draggedTo is { } end)
                Log.Info($"drag {Name(_pressedAt)} to {Name(end)}");
            else if (kind == PointerActionKind.Release)
                Log.Info($"click {++_clicks} at {Name(position)}");
        }
    }

    protected override void OnPause(bool paused)
    {
        // Both pausing and resuming store the count.
        Log.Info(paused ? "paused" : "resumed");
        Prefs.SetInt(ClicksKey, _clicks);
        Prefs.Flush();
    }

    private static string Name(Vector2 point) => $"{point.X:F0},{point.Y:F0}";
}
