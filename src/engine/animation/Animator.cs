namespace Zephrin.Engine.Animation;

/// <summary>
/// Plays a graph of clips on the joints below its object. Their rest pose is the one they have when it first plays.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Script
{
    private readonly Dictionary<string, float> _parameters = [];
    private AnimationState _state = graph.First ?? throw new ArgumentException("An animation graph needs a state.");
    private AnimationState? _former;
    private Skeleton? _skeleton;
    private double _formerCycles;
    private float _fade;
    private float _faded;
    private int _entries;

    /// <summary>An animator that only ever plays one clip.</summary>
    public Animator(Clip clip) : this(new AnimationGraph().State("Only", clip))
    {
    }

    /// <summary>Whether it plays in real time, whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The name of the state that is playing or fading in.</summary>
    public string State => _state.Name;

    /// <summary>
    /// How long the state has played, in lengths of its clip. Start a crowd at different values to break its step.
    /// </summary>
    public double Cycles { get; set; }

    private static Roster<Animator> Running => BootScoped<Roster<Animator>>.Value;

    public bool HasState(string name) => graph.HasState(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which waits until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public float GetFloat(string name) => _parameters.TryGetValue(name, out var value) ? value : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Jumps to a state, at a fraction of its clip, and shows that pose at once.</summary>
    public void Play(string state, float at = 0)
    {
        Enter(graph.Get(state), fade: 0);
        Cycles = at;
        ShowPose();
    }

    internal static void StepAll()
    {
        foreach (var animator in Running)
        {
            if (!Stage.IsRunning(animator.Object))
                continue;

            try
            {
                animator.Step(animator.Unscaled ? Clock.RealDeltaTime : Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);

    private void Step(float seconds)
    {
        if (NextTransition() is { } transition)
        {
            foreach (var condition in transition.Conditions)
            {
                if (condition.TriggerName is { } trigger)
                    ResetTrigger(trigger);
            }
            Enter(transition.To, transition.Fade);
        }

        var before = Cycles;
        Cycles += seconds * _state.CyclesPerSecond;
        _formerCycles += seconds * (_former?.CyclesPerSecond ?? 0);
        _faded += seconds;
        ShowPose();
        FireEvents(before, Cycles);
    }

    private AnimationTransition? NextTransition()
    {
        foreach (var transition in graph.AnyStateTransitions)
        {
            if (!_state.IsFinal && (transition.IsTriggered || !ReferenceEquals(transition.To, _state)) && transition.Holds(this))
                return transition;
        }

        foreach (var transition in _state.Transitions)
        {
            if (transition.Holds(this))
                return transition;
        }
        return null;
    }

    private void Enter(AnimationState state, float fade)
    {
        // A fade that is cut short has no single clip to leave, so the next one sets out from the pose as it stands.
        _skeleton?.Freeze();
        _former = _faded < _fade ? null : _state;
        _formerCycles = Cycles;
        _state = state;
        _fade = fade;
        _faded = 0;
        _entries++;
        Cycles = 0;
    }

    private void ShowPose()
    {
        _skeleton ??= new Skeleton(Object, graph);
        _skeleton.Show(_state, Cycles, _faded < _fade ? _faded / _fade : 1, _former, _formerCycles);
    }

    private void FireEvents(double from, double to)
    {
        var (clip, entries) = (_state.Clip, _entries);
        if (clip.Events.Count == 0)
            return;

        // An event at the very end of a cycle is passed at the start of the next, hence the look one cycle back.
        var (first, last) = clip.Loops ? (Math.Max(0, Math.Floor(from) - 1), Math.Floor(to)) : (0, 0);
        for (var cycle = first; cycle <= last; cycle++)
        {
            foreach (var (at, name) in clip.Events)
            {
                // A listener may have moved the animator on or destroyed the model.
                if (cycle + at >= from && cycle + at < to && entries == _entries && !Object.IsDestroyed)
                    Announce(name);
            }
        }
    }

    private void Announce(string name)
    {
        for (var i = 0; i < Object.Scripts.Count; i++)
            (Object.Scripts[i] as IClipListener)?.OnClipEvent(name);
    }
}
