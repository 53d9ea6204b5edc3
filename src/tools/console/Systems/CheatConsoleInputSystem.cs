/*
 * Collects touches into gestures while the console is closed and compares them with the configured
 * list once the player pauses. Run first takes the open state from the toggle signals, then counts
 * down the pause, then reads the pointer. A finished gesture restarts the pause, so the list is
 * judged only after the last one. A match sends CheatConsoleToggleSignal, which
 * CheatConsoleToggleSystem reads to show the view.
 */
using Zephrin.Engine.Input;
using static Modules.Zephrin.CheatConsole.CheatConsoleActivationEvents;

namespace Modules.Zephrin.CheatConsole.Systems;

/// <summary>Turns each touch into a gesture, and opens the console when a pause follows the right ones.</summary>
public sealed class CheatConsoleInputSystem : IInitSystem, IRunSystem
{
    [Injected] private readonly Filter<CheatConsoleToggleSignal> _toggles = null!;
    [Injected] private readonly CheatConsoleConfig _cheatConsoleConfig = null!;
    [Injected] private readonly TimeService _timeService = null!;
    [Injected] private readonly World _world = null!;

    private readonly List<CheatConsoleActivationEvents> _runtimeEvents = [];
    /// <summary>
    /// Frame of the latest press. A release in that same frame ends no gesture, and the press stays
    /// counted towards the next one.
    /// </summary>
    private long _framePressed;
    private float _timer;
    private Vector2 _beginPos;
    private Vector2 _currentPos;
    private int _touchCount;
    private bool _consoleOpened;

    private int EventAmount => _runtimeEvents.Count;

    public void Init() => _consoleOpened = false;

    public void Run()
    {
        foreach (var toggle in _toggles)
            _consoleOpened = toggle.Get<CheatConsoleToggleSignal>().On;
        if (_consoleOpened)
            return;

        if (_timer > 0)
        {
            _timer -= _timeService.DeltaTime;
            if (_timer <= 0)
                TryActivate();
        }

        MobileInput();
    }

    private void MobileInput()
    {
        foreach (var (kind, position) in Pointer.Events)
        {
            _currentPos = position;
            if (kind == PointerActionKind.Press)
            {
                (_beginPos, _framePressed) = (position, Clock.Frame);
                // Presses add up until a release, so two fingers held down together give 2 and a
                // DoubleTap. The second finger's release then finds 0 and adds no gesture, but
                // still restarts the pause.
                _touchCount++;
            }
            else if (kind == PointerActionKind.Release && Clock.Frame > _framePressed)
            {
                ExecuteActivationEvent();
                _timer = _cheatConsoleConfig.ActivationEventDelay;
            }
        }
    }

    private void ExecuteActivationEvent()
    {
        if (_touchCount > 0)
            _runtimeEvents.Add(GetEvent(_touchCount, _beginPos, _currentPos));
        (_touchCount, _beginPos) = (0, Vector2.Zero);
    }

    private CheatConsoleActivationEvents GetEvent(int touchCount, Vector2 beginPos, Vector2 currentPos)
    {
        if (touchCount >= 2)
            return DoubleTap;
        if (!IsSwipe(beginPos, currentPos))
            return Tap;

        // Each diagonal belongs to the direction that follows it anticlockwise.
        var way = currentPos - beginPos;
        // The two values split the plane along its diagonals. A move of (10, 30) gives (20, 40),
        // which is SwipeUp; (30, 10) gives (-20, 40) and falls through to SwipeRight.
        return (way.Y - way.X, way.Y + way.X) switch
        {
            ( >= 0, > 0) => SwipeUp,
            ( > 0, <= 0) => SwipeLeft,
            ( <= 0, < 0) => SwipeDown,
            _ => SwipeRight,
        };
    }

    private bool IsSwipe(Vector2 a, Vector2 b) => Vector2.Distance(a, b) > _cheatConsoleConfig.SwipeThreshold;

    private void TryActivate()
    {
        if (EventAmount != _cheatConsoleConfig.ActivationEvents.Count)
        {
            Clear();
        }
        else if (_runtimeEvents.SequenceEqual(_cheatConsoleConfig.ActivationEvents))
        {
            Clear();
            _consoleOpened = true;
            _world.Send(new CheatConsoleToggleSignal(On: true));
        }
    }

    private void Clear()
    {
        _runtimeEvents.Clear();
        (_touchCount, _beginPos) = (0, Vector2.Zero);
    }
}
