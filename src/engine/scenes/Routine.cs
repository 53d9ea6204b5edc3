/*
 * Drives nested iterators as one sequence of waits. Start runs the steps at once to their first
 * wait, and ResumeAll carries on those whose wait is over. Inner steps go on top of a stack, and
 * the outer ones continue when they run out. Running out of steps, an exception or an inactive
 * owner ends in Stop, which leaves the shared roster.
 */
namespace Zephrin.Engine.Scenes;

/// <summary>A running timed routine: steps that are resumed once a frame, when what they wait for has come.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly Script? _owner;
    private Wait _wait;
    private long _waitingSinceFrame;

    private Routine(Script? owner) => _owner = owner;

    public bool IsRunning { get; private set; } = true;

    private static Roster<Routine> Running => BootScoped<Roster<Routine>>.Value;

    /// <summary>Does something once a wait is over. It belongs to no object, so it stands still beneath a cover.</summary>
    public static Routine After(Wait wait, Action action)
    {
        return Start(Steps(), owner: null);

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void Stop()
    {
        IsRunning = false;
        Running.Remove(this);
    }

    internal static Routine Start(IEnumerable<Wait> steps, Script? owner)
    {
        var routine = new Routine(owner);
        routine._steps.Push(steps.GetEnumerator());
        // Joins before the first resume, because steps that end at once must find themselves in
        // the roster to leave it.
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeAll()
    {
        foreach (var routine in Running)
        {
            // A wait begun in frame 7 is not looked at before frame 8, even if it is already over.
            if (routine._waitingSinceFrame < Clock.Frame && Stage.IsRunning(routine._owner?.Object))
                routine.Resume();
        }
    }

    private void Resume()
    {
        try
        {
            if (_wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            var waits = steps.MoveNext();
            // The step just run may have destroyed or switched off its owner; its new wait is then
            // dropped.
            if (_owner is { IsDestroyed: true } or { Object.IsActive: false })
                break;

            if (!waits)
            {
                _steps.Pop().Dispose();
            }
            else if (steps.Current.Inner is { } inner)
            {
                _steps.Push(inner.GetEnumerator());
            }
            else
            {
                (_wait, _waitingSinceFrame) = (steps.Current, Clock.Frame);
                return;
            }
        }

        Stop();
    }
}
