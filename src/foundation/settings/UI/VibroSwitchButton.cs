/*
 * Lets the base switch read vibration from the static mirror and write it through the bound
 * settings, which also save it.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Settings;

namespace Modules.VibroService;

/// <summary>Switches vibration.</summary>
public sealed class VibroSwitchButton : ASettingSwitch
{
    protected override bool IsOn
    {
        get => VibroSettings.VibroEnabled;
        set => AppContainer.Require<VibroSettings>().SetVibro(value);
    }
}
