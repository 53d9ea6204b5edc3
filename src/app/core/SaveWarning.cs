using Zephrin.App.UiKit;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Core;

/// <summary>A line across the top that tells the player, for as long as it is so, that the game cannot save.</summary>
internal sealed class SaveWarning : Script
{
    private const string Caption = "Your progress cannot be saved";

    // Below the level strip and the free lootbox that hangs from it in its light, and between the columns of side buttons.
    private const float FromTheTop = 312;

    private SceneObject _line = null!;

    public static SceneObject Build()
    {
        // Small enough to fit between the columns of side buttons, and to keep clear of a popup's title below it.
        var line = Plate(Art(Icon.Warning, 52), Text(Caption, TextSize.Small))
            .Named("Save Warning").Pinned(Anchor.Top, y: -FromTheTop).Hidden();
        var root = Layer("Save Warning Layer", line);
        root.Add(new SaveWarning { _line = line });
        return root;
    }

    protected override void OnFrame() => _line.SetActive(Prefs.KeepsFailingToSave);
}
