/*
 * Swaps a spinner and a ready mark as SwitchState is told, and floats a fading caption upwards or
 * downwards on ShowLoadingCaption. The two effects share no state.
 */
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>The badge of an advert button: a spinner until an advert is ready, and a caption for an early tap.</summary>
public sealed class RewardLoadingPanel : Script
{
    private const float CaptionSwell = 1.5f;

    private bool _isAnimating;

    public required SceneObject Loading { get; init; }
    public required SceneObject Ready { get; init; }
    public required Frame LoadingCaptionAnchor { get; init; }
    public required Label LoadingCaption { get; init; }
    public required float LoadingCaptionMoveY { get; init; }
    public required float MovementDuration { get; init; }
    public required float RotationDuration { get; init; }

    public void SwitchState(bool isLoading)
    {
        Loading.SetActive(isLoading);
        Ready.SetActive(!isLoading);
        // Callers may poll with an unchanged value; without this check each repeat would start
        // another endless rotation on top of the first.
        if (_isAnimating == isLoading)
            return;

        _isAnimating = isLoading;
        if (isLoading)
            Loading.Transform.LocalRotateBy(new Vector3(0, 0, -360), RotationDuration).Ease(Ease.Linear).Forever();
        else
            Loading.KillTweens();
    }

    public void ShowLoadingCaption()
    {
        var (caption, frame) = (LoadingCaption, LoadingCaption.Frame);
        var fade = MovementDuration / 4;

        // A second tap can come while the caption still moves. Its old tweens must end before the
        // reset, or they would go on changing the same values.
        caption.KillTweens();
        caption.Alpha = 0;
        frame.AnchorOffset = LoadingCaptionAnchor.AnchorOffset;
        frame.LocalScale = Vector3.One;

        caption.FadeTo(1, fade);
        // With a MovementDuration of 2, the caption fades in until 0.5 and out from 1.5 to 2.
        caption.FadeTo(0, fade).Delay(MovementDuration - fade);
        frame.SlideYTo(frame.AnchorOffset.Y + LoadingCaptionMoveY, MovementDuration);
        frame.ScaleTo(CaptionSwell, MovementDuration);
    }
}
