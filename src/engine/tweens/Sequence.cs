namespace Zephrin.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one timeline. It ends when all the objects that it moves are gone.</summary>
/// <remarks>Set a tween's delay and loops before adding it. Killing an object's tweens spares those inside a sequence.</remarks>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private readonly List<SceneObject> _movedObjects = [];
    private float _lastAppendedAt;
    private double _time;

    internal Sequence() : base(null, 0) => Shape = Ease.Linear;

    internal override bool IsOrphaned => Target is null && _movedObjects.Count > 0
        ? _movedObjects.TrueForAll(static moved => moved.IsDestroyed)
        : base.IsOrphaned;

    internal override bool MayRun => base.MayRun || _movedObjects.Exists(static moved => Stage.IsRunning(moved));

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendPause(float seconds) => Append(After(seconds, static () => { }));

    public Sequence AppendCall(Action action) => Append(After(0, action));

    /// <summary>Plays a tween from so many seconds into the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsEndless)
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence instead.");

        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.DelaySeconds + (float)tween.Span);
        if (tween.Target is { } target)
            _movedObjects.Add(target);
        else if (tween is Sequence inner)
            _movedObjects.AddRange(inner._movedObjects);
        return this;
    }

    // Rounding must not keep the last step from finishing.
    private protected override void Apply(float progress) => SeekSteps(progress >= 1 ? double.MaxValue : progress * Duration);

    private protected override void Undo() => SeekSteps(-1);

    private void SeekSteps(double time)
    {
        var forwards = time >= _time;
        _time = time;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (at, tween) = _steps[forwards ? i : _steps.Count - 1 - i];
            tween.Seek(time - at);
        }
    }
}
