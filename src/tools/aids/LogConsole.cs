/*
 * Entries pass through a concurrent queue: Keep adds them on the thread that wrote them, and
 * OnFrame turns them into rows only while the window is switched on. Waiting entries and rows are
 * both limited by Capacity.
 */
using System.Collections.Concurrent;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole;

/// <summary>Keeps the latest entries of the log, and lists them, newest first, while its window is open.</summary>
public sealed class LogConsole : Script
{
    private const int Capacity = 60;

    // Any thread may write to the log.
    private readonly ConcurrentQueue<LogEntry> _unlisted = [];

    public required SceneObject Window { get; init; }
    public required Button CloseButton { get; init; }
    public required Transform Rows { get; init; }
    public required Func<LogEntry, SceneObject> Row { get; init; }

    public void Show() => Window.SetActive(true);

    protected override void OnCreated()
    {
        Log.Written += Keep;
        CloseButton.Clicked.Add(() => Window.SetActive(false));
    }

    protected override void OnDestroyed() => Log.Written -= Keep;

    protected override void OnFrame()
    {
        while (Window.IsSwitchedOn && _unlisted.TryDequeue(out var entry))
        {
            // New rows go in at place 0, so the last child is the oldest and the one to drop.
            Rows.Object.AddChild(Row(entry)).Transform.PlaceInParent = 0;
            if (Rows.Children.Count > Capacity)
                Rows.Children[^1].Object.Destroy();
        }
    }

    private void Keep(LogEntry entry)
    {
        _unlisted.Enqueue(entry);
        // Nothing empties the queue while the window is closed, so the 61st entry pushes out the
        // oldest.
        if (_unlisted.Count > Capacity)
            _unlisted.TryDequeue(out _);
    }
}
