using System.Runtime.CompilerServices;
using Zephrin.Engine.Input;

namespace Zephrin.Driver;

/// <summary>
/// An application running headless on a stepped clock, in a data folder of its own.
/// A logged error fails the test, unless the test takes it with <see cref="TakeErrors"/>.
/// </summary>
public partial class TestHost : IDisposable
{
    private readonly AppDefinition? _app;
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _errors = [];
    private readonly int _seed;

    /// <summary>Boots an application, by default a bare engine with no scene.</summary>
    public TestHost(AppDefinition? app = null)
        : this(seed: 1)
    {
        _app = app;
        Boot();
    }

    /// <summary>Prepares everything but does not boot.</summary>
    private protected TestHost(int seed) => _seed = seed;

    public Host Host { get; private set; } = null!;
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zephrin-").FullName;
    public TestCalendar Calendar { get; } = new();

    /// <summary>The length of a frame, in seconds.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Runs each frame in place of the stepped clock, for whoever wants it played in a window.</summary>
    public Action<Host>? RunFrame { get; set; }

    /// <summary>Lets frames go on after a logged error, for a test that is going to take it.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Every message logged so far, over all boots.</summary>
    public IReadOnlyList<string> Messages
    {
        get
        {
            lock (_log)
                return [.. _log.Select(entry => entry.Message)];
        }
    }

    private protected Action? AfterFrame { get; set; }

    /// <summary>Starts the application on the data folder as it is.</summary>
    public void Boot() => Host = Host.Boot(
        new HostSettings { DataFolder = DataFolder, Seed = _seed, Time = Calendar, LogReader = Record }, Define());

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameTime));
            if (RunFrame is null)
                Host.Step(FrameTime);
            else
                RunFrame(Host);
            if (!ExpectsErrors)
                FailOnErrors();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Lets so many real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Steps until something holds, and fails if it takes more than so many seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                throw new TimeoutException($"Still not so after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>Presses at a point of the screen and releases a frame later.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Queues a press and its release for the next frame, together with whatever else is queued.</summary>
    public void Flick(Vector2 point)
    {
        Host.Input.Move(point);
        Host.Input.Press(point);
        Host.Input.Release(point);
    }

    public void Press(Vector2 point)
    {
        Host.Input.Move(point);
        Host.Input.Press(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Host.Input.Release(point);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, a little each frame.</summary>
    public void MovePointer(Vector2 to, float seconds = 0.25f)
    {
        var from = Engine.Input.Pointer.Position;
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        MovePointer(to, seconds);
        Release(to);
    }

    public void Hit(Key key)
    {
        Host.Input.KeyDown(key);
        Step();
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        lock (_log)
        {
            string[] errors = [.. _errors];
            _errors.Clear();
            return errors;
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host?.Quit();
        Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    protected virtual AppDefinition Define() => _app ?? new AppDefinition();

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry.Message);
        }
    }

    private void FailOnErrors()
    {
        if (_errors.Count > 0)
            throw new InvalidOperationException($"An error was logged:\n{string.Join('\n', TakeErrors().Distinct().Take(3))}");
    }
}
