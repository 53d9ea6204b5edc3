using Modules.Zephrin.Core;
using Zephrin.App.Core;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Hud;

/// <summary>Asks a winner for a rating, and then lets the reward screen come.</summary>
internal static class RatePromptScreen
{
    // The army cheers first, and a boss or a castle is seen to fall.
    private const float Delay = 2.4f;

    public static SceneObject Build()
    {
        var popup = Popup(
            "Having fun?",
            Well(Row(0, Star(120, -20), Star(144, 4), Star(180, 16), Star(144, 4), Star(120, -20))),
            Paragraph("Your army would love to hear it.\nWill you give Zephrin a rating?"),
            FatButton("Rate", Skin.Green, Art(Icon.Heart, 76), Text("Rate", TextSize.Large)).Sized(480).As(out Button accept),
            QuietButton("Not now").As(out Button decline));

        var prompt = new RateUs(accept, decline);
        prompt.OnHide.Add(prompt.HideLayerAndShowRoundCompleted);

        // Only the question is switched off, so that the review flow outlives it.
        var question = Layer("Question", Shield(), popup.With(new Cue(Delay) { From = 1.2f }));
        var switcher = new ActiveSwitcher(question);
        return Layer("Rate Prompt", question).With(prompt, switcher, new ECSUIScreen { ShowSwitchersChain = [switcher] });
    }

    private static SceneObject Star(float size, float lift) =>
        Art(Icon.Star, size).Pinned(Anchor.Center, y: lift).With(new Pulse { Swell = 0.07f, Period = 1.4f });
}
