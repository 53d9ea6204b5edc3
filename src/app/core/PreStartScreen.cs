using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.App.UiKit;
using Zephrin.Engine.Sound;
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
            Ribbon("", Skin.BlueRibbon, width: 560).Pinned(Anchor.Center, y: -530).As(out Label title),
            Plate(Art(Icon.Swords, 96), Text("Tap to start", TextSize.Title))
                .Named("Start")
                .Pinned(Anchor.Center, y: -720)
                .With(new TTSButton(), new Pulse { Swell = 0.06f, Period = 1.2f }));

        screen.OnShow.Add(() =>
        {
            title.Text = $"Level {ProgressionInfo.CurrentLevel + 1}";

            // A replay and the endless game come here straight from a battle, with no map to end its music.
            SoundManager.PlayMusic(Sounds.Music.Menu);
        });
        return root.With(screen);
    }
}
