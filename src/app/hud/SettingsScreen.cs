/*
 * Builds the settings popup and connects its controls. Switch pairs each setting component with
 * the on and off views of its button, while the camera button, its label and the close button are
 * captured during building and passed to MenuUI. The dimmed background gets a CloseMenu of its
 * own.
 */
using Modules.Settings;
using Modules.SoundService;
using Modules.VibroService;
using Modules.Zephrin.Core;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Hud;

/// <summary>Music, effects, vibration and the battle camera.</summary>
internal static class SettingsScreen
{
    public static SceneObject Build()
    {
        var popup = Popup(
                "Settings",
                Switch(Icon.Music, "Music", new SoundSwitchButton(SoundsType.Music)),
                Switch(Icon.Speaker, "Effects", new SoundSwitchButton(SoundsType.SFX)),
                Switch(Icon.Phone, "Vibration", new VibroSwitchButton()),
                Setting(
                    Icon.Camera,
                    "Battle view",
                    SlimButton("Camera", Skin.Gold, Text("")).Sized(220, 104).As(out Button camera).As(out Label cameraName)))
            .WithCloseButton(out var close);
        // Found by name, and the exclamation mark only quiets the compiler, so the popup must keep
        // a child called "Dim".
        popup.FindNamed("Dim")!.Add(new CloseMenu());
        return popup.With(new MenuUI(close, camera, cameraName));
    }

    private static SceneObject Switch(Sprite icon, string name, ASettingSwitch setting)
    {
        // The button comes first because it supplies the two views that the setting needs.
        var button = SwitchButton(name, out var on, out var off);
        (setting.ActiveView, setting.InActiveView) = (on, off);
        return Setting(icon, name, button.With(setting));
    }

    private static SceneObject Setting(Sprite icon, string name, SceneObject control) =>
        Card(Art(icon, 104), Text(name, TextSize.Large, Anchor.Left).Filling(), control);
}
