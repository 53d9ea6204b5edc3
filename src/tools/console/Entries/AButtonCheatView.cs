/*
 * Gives button entries their feedback on a press: a rest of ButtonDelay seconds and a wobble, both
 * subscribed beside the entry's own action.
 */
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole.CheatView;

/// <summary>An entry whose button wobbles and rests after each press.</summary>
public abstract class AButtonCheatView : ACheatView
{
    private const float Punch = 0.15f;
    /// <summary>
    /// Below 1, so that the wobble ends before the button returns: 0.475 of 0.5 seconds.
    /// </summary>
    private const float PunchShareOfDelay = 0.95f;

    public float ButtonDelay { get; init; } = 0.5f;

    protected override void Subscribe(Button button)
    {
        button.Clicked.Add(() => DissableButtonForTime(ButtonDelay));
        button.Clicked.Add(AnimateButton);
    }

    private void AnimateButton()
    {
        if (ButtonDelay <= 0)
            return;

        // A wobble cut short leaves the scale off its resting size, and the next would start from
        // there.
        if (ButtonTransform.IsTweening())
            ButtonTransform.LocalScale = Vector3.One;
        ButtonTransform.PunchScale(Punch, PunchShareOfDelay * ButtonDelay).Unscaled();
    }
}

/// <summary>An entry that applies what has been typed.</summary>
public abstract class ATextFieldCheatView : AButtonCheatView
{
    public required TextField InputField { get; init; }

    public string Text => InputField.Text;
    public bool Empty => Text.Length == 0;
}
