using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>What a side button is made of.</summary>
/// <param name="Frame">What slides. It rests at an anchored x of 0.</param>
/// <param name="TargetX">How far it slides to the left; negative for a button at the right side.</param>
public sealed record SideButtonParts(Button Button, Frame Frame, SceneObject Notification, float TargetX);

/// <summary>A side button that slides off the screen to open its feature, and may carry a dot for attention.</summary>
public abstract class SlidingSideButton(SideButtonParts parts) : AUIEntity
{
    private bool _interactable = true;
    private Tween? _slide;
    private Tween? _sequence;

    /// <summary>The seconds of a slide.</summary>
    public float Time { get; init; } = 0.2f;

    protected World World { get; private set; } = null!;

    public override void Init(World world, Entity screen)
    {
        World = world;
        parts.Button.Clicked.Add(OpenScreen);
    }

    /// <summary>Slides out and opens the feature. Further taps do nothing until <see cref="ShowButton"/> has ended.</summary>
    public void OpenScreen()
    {
        if (!_interactable)
            return;

        _interactable = false;
        SoundManager.Play(Sounds.ClickButtons);
        SlideTo(-parts.TargetX).OnComplete(RequestScreen);
    }

    /// <summary>Slides out without opening anything, unless its own tap is taking it out already.</summary>
    public void HideButton()
    {
        if (_interactable)
            SlideTo(-parts.TargetX);
    }

    public void ShowButton()
    {
        parts.Frame.AnchorOffset = parts.Frame.AnchorOffset with { X = -parts.TargetX };
        SlideTo(0).OnComplete(() => _interactable = true);
    }

    public void SwitchNotification(bool on)
    {
        parts.Notification.SetActive(on);
        if (on)
            StartNotificationAnim();
        else
            StopNotificationAnim();
    }

    public void StartNotificationAnim()
    {
        KillSequence();
        var beat = parts.Notification.Transform.PunchScale(0.2f, 0.25f);
        _sequence = Tween.Sequence().Append(beat).AppendPause(2).Forever().BoundTo(Object);
    }

    public void StopNotificationAnim() => KillSequence();

    public void KillSequence()
    {
        _sequence?.Kill();
        parts.Notification.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The button has slid out after a tap.</summary>
    protected abstract void RequestScreen();

    private Tween SlideTo(float x)
    {
        _slide?.Kill();
        return _slide = parts.Frame.SlideXTo(x, Time);
    }
}
