namespace Zephrin.Engine.Animation;

/// <summary>The states of an animator and the ways between them. One graph serves any number of animators.</summary>
/// <remarks>
/// The first state is the one to start in. Of the transitions that hold, the one declared first is taken, those from any
/// state before the others.
/// <code>
/// new AnimationGraph()
///     .State("Idle", idle)
///     .State("March", march)
///     .State("Death", death, final: true)
///     .Transition("Idle", "March", 0.15f, When.Above("Speed", 0.5f))
///     .Transition("March", "Idle", 0.15f, When.Below("Speed", 0.5f))
///     .FromAnyState("Death", 0.1f, When.Trigger("Die"));
/// </code>
/// </remarks>
public sealed class AnimationGraph
{
    private readonly Dictionary<string, AnimationState> _states = [];

    internal AnimationState? First { get; private set; }

    internal List<AnimationTransition> AnyStateTransitions { get; } = [];

    /// <summary>Every joint that some clip animates; a state's tracks are in this order.</summary>
    internal List<string> Joints { get; } = [];

    internal Dictionary<string, AnimationState>.ValueCollection States => _states.Values;

    /// <summary>
    /// Adds a state with a finished clip. Transitions from any state do not leave a <paramref name="final"/> one.
    /// </summary>
    public AnimationGraph State(string name, Clip clip, bool final = false)
    {
        Joints.AddRange(clip.Tracks.Keys.Concat(clip.Drives.Select(drive => drive.Joint)).Except(Joints).ToArray());
        var state = new AnimationState(name, clip, final, [.. Joints.Select(clip.Tracks.GetValueOrDefault)]);
        _states.Add(name, state);
        First ??= state;
        return this;
    }

    /// <summary>Cross-fades over <paramref name="fade"/> seconds once all the conditions hold.</summary>
    public AnimationGraph Transition(string from, string to, float fade, params When[] conditions)
    {
        Get(from).Transitions.Add(new AnimationTransition(Get(to), fade, conditions));
        return this;
    }

    /// <summary>A transition that interrupts every state. Only a trigger restarts the state that it leads to.</summary>
    public AnimationGraph FromAnyState(string to, float fade, params When[] conditions)
    {
        AnyStateTransitions.Add(new AnimationTransition(Get(to), fade, conditions));
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public Clip ClipOf(string state) => Get(state).Clip;

    internal AnimationState Get(string name) =>
        _states.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation state \"{name}\".");
}

/// <summary>A clip in a graph, with the ways out of it.</summary>
internal sealed record AnimationState(string Name, Clip Clip, bool IsFinal, JointTrack?[] Tracks)
{
    public List<AnimationTransition> Transitions { get; } = [];

    public float CyclesPerSecond => 1 / Clip.Length;

    public float Fraction(double cycles) => (float)(Clip.Loops ? cycles - Math.Floor(cycles) : Math.Clamp(cycles, 0, 1));

    public JointTrack? TrackOf(int joint) => joint < Tracks.Length ? Tracks[joint] : null;

    public Pose Sample(int joint, float fraction) => TrackOf(joint)?.Sample(fraction) ?? Pose.Unchanged;
}

/// <summary>A way into a state.</summary>
internal sealed record AnimationTransition(AnimationState To, float Fade, When[] Conditions)
{
    public bool IsTriggered { get; } = Conditions.Any(condition => condition.TriggerName is not null);

    public bool Holds(Animator animator)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }
        return true;
    }
}
