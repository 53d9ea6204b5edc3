using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>One half of the curtain, with its anchored positions when open and when closed.</summary>
public sealed record Cloud(Frame Transform, Vector2 From, Vector2 To);

/// <summary>The curtain of clouds that hides a change of scenery. The latest call wins.</summary>
public sealed class CloudLoading(Image fade, Cloud left, Cloud right) : Script
{
    private Tween? _tween;

    /// <summary>The seconds after which a closing curtain hides enough for loading to begin.</summary>
    public float WaitBeforeLoad => 0.3f;

    public void CloseAnimation(float animationTime, float delay) => Draw(closed: true, animationTime, delay);

    public void OpenAnimation(float animationTime) => Draw(closed: false, animationTime, 0);

    public void KillCurrentTween() => _tween?.Kill();

    private void Draw(bool closed, float seconds, float delay)
    {
        KillCurrentTween();

        // What cannot be seen is not to be pressed.
        fade.CatchesPointer = closed;
        _tween = Tween.Sequence()
            .AppendPause(delay)
            .Append(Slide(left))
            .Join(Slide(right))
            .Join(fade.FadeTo(closed ? 1 : 0, seconds));

        Tween Slide(Cloud cloud) => cloud.Transform.SlideTo(closed ? cloud.To : cloud.From, seconds).Ease(Ease.InOutSine);
    }
}
