namespace Zephrin.Engine.Tweens;

/// <summary>A change over time, running from the moment it is made. <see cref="TweenOptions"/> has its settings.</summary>
public abstract class Tween
{
    private const double NotStarted = -1;

    private double _elapsed;
    private double _position = NotStarted;
    private int _cycle;
    private bool _begun;

    private protected Tween(SceneObject? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        TweenRunner.Current.Add(this);
    }

    /// <summary>The object with which the tween ends, and through which it can be killed.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until it completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal float DelaySeconds { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal Ease Shape { get; set; } = Ease.OutQuad;

    internal bool IsUnscaled { get; set; }

    /// <summary>Whether a sequence drives it, in place of the clock.</summary>
    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Ended { get; set; }

    internal bool IsEndless => LoopCount == int.MaxValue;

    /// <summary>Seconds of all its cycles, without the delay.</summary>
    internal double Span => IsEndless ? double.PositiveInfinity : (double)Duration * LoopCount;

    internal virtual bool IsOrphaned => Target is { IsDestroyed: true };

    internal virtual bool MayRun => Stage.IsRunning(Target);

    /// <summary>Calls back after some seconds of game time; add <c>Unscaled()</c> for real time.</summary>
    public static Tween After(float seconds, Action action) => new ValueTween<float>(null, seconds, () => 0, (_, _) => { })
        .OnComplete(action);

    /// <summary>Drives a number and writes it at every step.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write) => Value(() => from, to, seconds, write);

    /// <summary>Drives a number from whatever it is when the delay ends.</summary>
    public static Tween Value(Func<float> read, float to, float seconds, Action<float> write) =>
        new ValueTween<float>(null, seconds, read, (from, t) => write(float.Lerp(from, to, t)));

    /// <summary>Counts through whole numbers.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> write) =>
        Value(0, 1, seconds, t => write((int)Math.Round(double.Lerp(from, to, t))));

    public static Tween Value(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        new ValueTween<Vector2>(null, seconds, read, (from, t) => write(Vector2.Lerp(from, to, t)));

    public static Tween Value(Func<Color> read, Color to, float seconds, Action<Color> write) =>
        new ValueTween<Color>(null, seconds, read, (from, t) => write(Color.Lerp(from, to, t)));

    /// <summary>An empty sequence, to be filled before the frame's tweens run.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Makes room for so many tweens at once, so that a burst of them does not have to.</summary>
    public static void Reserve(int count) => TweenRunner.Current.Reserve(count);

    /// <summary>Stops it where it stands. Killing an ended tween does nothing.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        IsActive = false;
        Notify(Ended);
    }

    /// <summary>Jumps to its end, with the callbacks on the way. An endless tween stops at the end of its cycle.</summary>
    public void Complete()
    {
        if (IsEndless)
            LoopCount = _cycle + 1;
        Seek(double.PositiveInfinity);
    }

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    /// <summary>Shows the tween as it is at a time since its making. Only sequences ever go back.</summary>
    internal void Seek(double time)
    {
        if (IsOrphaned)
            Kill();
        if (!IsActive)
            return;

        var position = Math.Min(time - DelaySeconds, Span);
        if (position < 0)
            Rewind();
        else if (position != _position)
            MoveTo(position);
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows a share of the change, which may lie outside 0 to 1.</summary>
    private protected abstract void Apply(float progress);

    /// <summary>Puts things back as they were before the first step.</summary>
    private protected virtual void Undo() => Apply(0);

    private static void Notify(Action? callback)
    {
        if (callback is not null)
            Log.Guard(callback);
    }

    private void Rewind()
    {
        if (_position != NotStarted)
            Undo();
        _position = NotStarted;
        _cycle = 0;
    }

    private void MoveTo(double position)
    {
        if (!_begun)
        {
            _begun = true;
            Notify(Started);
            if (!IsActive)
                return;
            Begin();
        }

        _position = position;
        var finished = position >= Span;
        var cycle = finished ? LoopCount - 1 : Duration > 0 ? (int)(position / Duration) : 0;

        // Cycles that a long frame skips still run to their end, for the sake of the callbacks inside them.
        for (; _cycle < cycle && IsActive; _cycle++)
        {
            Show(1);
            if (IsActive)
                Undo();
        }
        if (!IsActive)
            return;

        _cycle = cycle;
        Show(finished || Duration == 0 ? 1 : (float)(position / Duration - cycle));
        Notify(Updated);
        if (finished && IsActive)
            Finish();
    }

    private void Show(float time) => Apply(Shape.Evaluate(time));

    private void Finish()
    {
        // A nested tween stays active because its sequence may loop.
        IsActive = IsNested;
        Notify(Completed);
        Notify(Ended);
    }
}

/// <summary>A tween that reads a start value when its delay ends and works from that.</summary>
internal sealed class ValueTween<T>(SceneObject? target, float duration, Func<T> read, Action<T, float> apply)
    : Tween(target, duration)
{
    private T _start = default!;

    private protected override void Begin() => _start = read();

    private protected override void Apply(float progress) => apply(_start, progress);
}
