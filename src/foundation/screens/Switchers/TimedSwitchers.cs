/*
 * Supplies three steps that take time, each as a Step routine that ATimedSwitcher runs under the
 * screen's lock before it passes on along the chain. A step that is stopped passes nothing on, so
 * the switchers after it do not run. A stopped move stays where it had got to, while the animator
 * step also has to switch its animator off.
 */
using Zephrin.Engine.Animation;

namespace Modules.UICoreECS;

/// <summary>Slides a transform between two points, at an even pace.</summary>
public sealed class MoveScreenSwitch : ATimedSwitcher
{
    public required Transform HidePoint { get; init; }
    public required Transform ShowPoint { get; init; }
    public required Transform ScreenTransform { get; init; }
    public float TransitionTime { get; init; } = 1;

    protected override IEnumerable<Wait> Step(bool showing)
    {
        // The start is a fixed position but the end stays a Transform, so an end that moves
        // meanwhile is still met.
        var (from, to) = showing ? (HidePoint.Position, ShowPoint) : (ShowPoint.Position, HidePoint);
        for (var start = Clock.Time; Clock.Time - start < TransitionTime;)
        {
            // With a TransitionTime of 2, half a second in gives 0.25, a quarter of the way.
            ScreenTransform.Position = Vector3.Lerp(from, to.Position, (Clock.Time - start) / TransitionTime);
            yield return Wait.NextFrame;
        }

        ScreenTransform.Position = to.Position;
    }
}

/// <summary>Holds the chain up for a while.</summary>
public sealed class SleepSwithcer : ATimedSwitcher
{
    public float SleepTime { get; init; } = 0.5f;
    public bool UnscaledTime { get; init; } = true;

    protected override IEnumerable<Wait> Step(bool showing)
    {
        yield return UnscaledTime ? Wait.RealSeconds(SleepTime) : Wait.Seconds(SleepTime);
    }
}

/// <summary>Plays one state of an animator for showing and, if asked to, another for hiding.</summary>
public sealed class AnimatorScreenSwitch : ATimedSwitcher
{
    public required Animator Anim { get; init; }
    public required string ShowAnimKeyword { get; init; }
    public required float AnimTime { get; init; }
    public bool HideAnim { get; init; }
    public string HideAnimKeyword { get; init; } = "";
    public float HideTime { get; init; }

    public override void Hide(int current)
    {
        if (HideAnim)
            base.Hide(current);
        else
            HideNext(current);
    }

    public override void StopChain()
    {
        base.StopChain();
        // A stopped routine does not reach the end of Step, where the animator is otherwise
        // switched off.
        Anim.Enabled = false;
    }

    protected override IEnumerable<Wait> Step(bool showing)
    {
        var (state, seconds) = showing ? (ShowAnimKeyword, AnimTime) : (HideAnimKeyword, HideTime);
        Anim.Enabled = true;
        Anim.Play(state);
        yield return Anim.Unscaled ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        Anim.Play(state, at: 1);
        // Switching the animator off in the same frame could lose the end pose just asked for.
        yield return Wait.NextFrame;
        Anim.Enabled = false;
    }
}
