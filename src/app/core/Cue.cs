using Zephrin.App.UiKit;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Zephrin.App.Core;

/// <summary>Keeps a piece out of sight and reach until so many seconds after it is shown, and then springs it in.</summary>
internal sealed class Cue(float at) : Flourish
{
    private const float Seconds = 0.4f;

    private FrameGroup _group = null!;
    private bool _hasCome;

    /// <summary>The scale that it comes from.</summary>
    public float From { get; init; } = 0.3f;

    public Action? Entered { get; init; }

    protected override float Duration => at + Seconds;

    protected override void OnCreated() => _group = Object.Add(new FrameGroup());

    protected override void Pose(float seconds)
    {
        var progress = (seconds - at) / Seconds;
        _group.Alpha = Scalar.Clamp01(progress * 2);
        _group.BlocksPointer = progress > 0;
        Object.Scaled(float.Lerp(From, 1, Ease.OutBack.Evaluate(progress)));

        if (progress > 0 && !_hasCome)
            Entered?.Invoke();
        _hasCome = progress > 0;
    }
}
