/*
 * Holds the vibration switch twice: in the instance, from which Save writes, and in a shared
 * mirror, which the static members read without an instance. Apply sets both at once, for Load and
 * SetVibro alike, so they agree.
 */
using Modules.Root.ContainerComponentModel;
using Zephrin.Engine.Device;
using Zephrin.Engine.Storage;

namespace Modules.VibroService;

/// <summary>The player's vibration switch.</summary>
public sealed class VibroSettings
{
    private const string Key = "vibro_enabled";

    private bool _enabled;

    public VibroSettings() => Load();

    public static bool VibroEnabled => BootScoped<Mirror>.Value.Enabled;

    /// <summary>Plays a haptic if the player wants them.</summary>
    public static void Vibrate(Haptic haptic)
    {
        if (VibroEnabled)
            Haptics.Play(haptic);
    }

    public void SetVibro(bool enabled)
    {
        Apply(enabled);
        Save();
    }

    /// <summary>
    /// With nothing stored the default of 1 means on; a stored number other than 1 means off.
    /// </summary>
    public void Load() => Apply(Prefs.GetInt(Key, 1) == 1);

    public void Save()
    {
        Prefs.SetInt(Key, _enabled ? 1 : 0);
        Prefs.Flush();
    }

    private void Apply(bool enabled) => _enabled = BootScoped<Mirror>.Value.Enabled = enabled;

    private sealed class Mirror
    {
        /// <summary>
        /// Starts false, so Vibrate stays silent until a VibroSettings has been constructed and has
        /// loaded.
        /// </summary>
        public bool Enabled;
    }
}

/// <summary>Loads the vibration switch and binds it.</summary>
public sealed class VibroSettingsInstaller : ASOInstaller
{
    public override void Install(IContainer container) => container.Bind(new VibroSettings());
}
