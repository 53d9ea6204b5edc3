/*
 * Runs an animator for the length of one step: Step switches it on, plays the state, waits the set
 * time and switches it off.
 */
using Zephrin.Engine.Animation;

namespace Modules.UICoreECS;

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
        // Without a hiding state the chain goes on at once, and the lock is not taken.
        if (HideAnim)
            base.Hide(current);
        else
            HideNext(current);
    }

    public override void StopChain()
    {
        base.StopChain();
        Anim.Enabled = false;
    }

    protected override IEnumerable<Wait> Step(bool showing)
    {
        var (state, seconds) = showing ? (ShowAnimKeyword, AnimTime) : (HideAnimKeyword, HideTime);
        Anim.Enabled = true;
        Anim.Play(state);
        yield return Anim.Unscaled ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        // Puts the state at its end, however far the wait let it get, with one frame to take
        // effect before the animator goes off.
        Anim.Play(state, at: 1);
        yield return Wait.NextFrame;
        Anim.Enabled = false;
    }
}
