/*
 * Builds the boss's health bar and the announcement of the fight, and wires each to the component
 * that drives it. The calls that hand out the bar, fill and label come before the final With,
 * which needs them. The bar starts hidden.
 */
using Modules.Zephrin.Combat;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Bosses;

/// <summary>What the gameplay screen shows of a boss's fight.</summary>
internal static class BossHud
{
    /// <param name="levelHeader">Gives way to the bar.</param>
    public static SceneObject HealthBar(SceneObject levelHeader) => Layer(
            "Boss Health",
            Column(
                    Space.Gap,
                    Text("BOSS", TextSize.Title).Sized(300, 96),
                    ProgressBar(Ink.Red, 700, 60, out var fill).WithOverlay(Art(Icon.Skull, 116), Anchor.Left))
                .Named("Boss Bar")
                .Pinned(Anchor.Top, y: -Space.Edge)
                .With(new SpringIn())
                .Hidden()
                .Keep(out var bar))
        .With(new BossHealthBarUIEntity(bar, levelHeader, fill));

    /// <summary>
    /// The panel gets the label and its transform rather than the stack around it, so the stack
    /// keeps its pinned place while the text is scaled.
    /// </summary>
    public static SceneObject FightText() => Stack(0, 0, Text("BOSS FIGHT!", TextSize.Title).Tinted(Ink.Gold).As(out Label text))
        .Named("Boss Fight")
        .Pinned(Anchor.Center, y: -380)
        .With(new BossFightTextPanel { Text = text, TextTransform = text.Transform, ScaleDuration = 1.6f, FadeDuration = 0.8f });
}
