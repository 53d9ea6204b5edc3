using Modules.Zephrin.Core;
using Zephrin.App.Tutorial;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Core;

/// <summary>Names the level and waits for the first tap.</summary>
internal static class PreStartScreen
{
    public static SceneObject Build()
    {
        var screen = new ECSUIScreen();
        var root = Layer(
            "Pre-start",
            Ribbon("", Skin.BlueRibbon, width: 560).Pinned(Anchor.Center, y: -590).As(out Label title).As(out Image ribbon),
            Plate(Art(Icon.Swords, 96), Text("Tap to start", TextSize.Title))
                .Named("Start")
                .Pinned(Anchor.Center, y: -760)
                .With(new TTSButton(), new Pulse { Swell = 0.06f, Period = 1.2f }),
            TutorialPieces.Opener());

        // A tap anywhere starts the round, also one on the level's name.
        ribbon.CatchesPointer = false;
        screen.OnShow.Add(() => title.Text = Invariant($"Level {ProgressionInfo.CurrentLevel + 1}"));
        return root.With(screen);
    }
}
