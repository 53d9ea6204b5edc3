/*
 * Registers itself on the screen's entity, through which BossFightTextPanelSystem finds it and
 * calls Show. Between shows the text is hidden by a scale of zero.
 */
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Combat;

/// <summary>The text that swells and fades when a boss's fight starts.</summary>
public sealed class BossFightTextPanel : AUIEntity
{
    private const float FinalScale = 2;

    public required Label Text { get; init; }

    public required Transform TextTransform { get; init; }

    public required float ScaleDuration { get; init; }

    /// <summary>The fade starts halfway through the swelling.</summary>
    public required float FadeDuration { get; init; }

    public override void Init(World world, Entity screen)
    {
        screen.Set(new BossFightTextPanelView(this));
        Shrink();
    }

    public void Show()
    {
        Shrink();
        // The last fade left the text transparent, so a second show would be invisible without
        // this.
        Text.Alpha = 1;
        TextTransform.ScaleTo(FinalScale, ScaleDuration).OnComplete(Shrink);
        // With a ScaleDuration of 2, the fade starts after 1 second.
        Text.FadeTo(0, FadeDuration).Ease(Ease.InQuad).Delay(ScaleDuration / 2);
    }

    private void Shrink() => TextTransform.LocalScale = Vector3.Zero;
}
