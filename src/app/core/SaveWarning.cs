using Zephrin.App.UiKit;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Core;

/// <summary>A line across the top that tells the player, for as long as it is so, that the game cannot save.</summary>
internal sealed class SaveWarning : Script
{
    private const string Caption = "Your progress cannot be saved";

    private SceneObject _line = null!;

    public static SceneObject Build()
    {
        var line = Plate(Art(Icon.Warning, 64), Text(Caption, TextSize.Body))
            .Named("Save Warning").Pinned(Anchor.Top, y: -Space.TopBar - Space.Gap).Hidden();
        var root = Layer("Save Warning Layer", line);
        root.Add(new SaveWarning { _line = line });
        return root;
    }

    protected override void OnFrame() => _line.SetActive(Prefs.KeepsFailingToSave);
}
