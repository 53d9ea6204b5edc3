/*
 * Sends the attack command, which MergeStepToBattleStepSystem accepts or withdraws, and fades out
 * the popup, if there is one, when its OK button is pressed.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Combat;

/// <summary>The attack button.</summary>
public sealed class BattleStepTransitionButton : WordEventButton
{
    private const float FadeSeconds = 0.5f;

    /// <summary>A confirmation that the screen may show beside the button.</summary>
    public FrameGroup? Popup { get; init; }

    public override void Do()
    {
        World.Send<MergeStepEndedSignal>();
        SoundManager.Play(Sounds.ClickButtons);
    }

    public void OkButtonPressed()
    {
        if (Popup is not { } popup)
            return;

        // Input ends at once, but the pointer stays blocked until the fade is complete.
        popup.Interactable = false;
        popup.FadeTo(0, FadeSeconds).OnComplete(() => popup.BlocksPointer = false);
    }
}
