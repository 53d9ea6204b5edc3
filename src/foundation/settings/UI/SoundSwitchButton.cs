/*
 * Ties a two-look switch to the music or the effects: the base class flips IsOn, which reads the
 * shared state and writes through the bound settings.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Settings;
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;

namespace Modules.SoundService;

/// <summary>Switches the music or the effects.</summary>
public sealed class SoundSwitchButton(SoundsType type) : ASettingSwitch
{
    protected override bool IsOn
    {
        get => type == SoundsType.SFX ? SoundsSettings.SFXEnabled : SoundsSettings.MusicEnabled;
        set
        {
            var settings = AppContainer.Require<SoundsSettings>();
            if (type == SoundsType.SFX)
                settings.SetSFX(value);
            else
                settings.SetMusic(value);
        }
    }

    public override void OnPointerDown(PointerInfo pointer)
    {
        base.OnPointerDown(pointer);
        // Follows the flip, so the click meets the new mutes: effects just switched off are
        // already muted here.
        SoundManager.Play(SoundClickButton.Effect);
    }
}
