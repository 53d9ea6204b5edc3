namespace Zephrin.Engine.Animation;

/// <summary>One condition of a transition between animation states.</summary>
public sealed class When
{
    private readonly Func<Animator, bool> _test;

    private When(Func<Animator, bool> test, string? trigger = null)
    {
        _test = test;
        TriggerName = trigger;
    }

    /// <summary>The state's clip has played through once.</summary>
    public static When Finished { get; } = After(1);

    internal string? TriggerName { get; }

    /// <summary>The state has played for more than so many cycles of its clip.</summary>
    public static When After(float cycles) => new(animator => animator.Cycles > cycles);

    /// <summary>The trigger is set. Taking the transition uses it up.</summary>
    public static When Trigger(string name) => new(animator => animator.GetBool(name), name);

    public static When True(string name) => new(animator => animator.GetBool(name));

    public static When False(string name) => new(animator => !animator.GetBool(name));

    public static When Above(string name, float value) => new(animator => animator.GetFloat(name) > value);

    public static When Below(string name, float value) => new(animator => animator.GetFloat(name) < value);

    internal bool Holds(Animator animator) => _test(animator);
}
