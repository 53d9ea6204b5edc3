/*
 * Keeps the music and effects switches in one shared state, which the static properties read
 * without an instance. A setter hands Apply its new value and the other switch's current one;
 * Apply writes the state and the inverted mutes, and Save then stores both. The constructor loads,
 * so the mutes are set before the installer binds the object.
 */
using Modules.Root.ContainerComponentModel;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;

namespace Modules.SoundService;

/// <summary>The two things that can be silenced.</summary>
public enum SoundsType
{
    Music,
    SFX,
}

/// <summary>The player's music and effects switches. The sound manager's mutes follow them, from the start on.</summary>
public sealed class SoundsSettings
{
    private const string MusicKey = "music_enabled";
    private const string SFXKey = "sfx_enabled";

    public SoundsSettings() => Load();

    public static bool MusicEnabled => Switches.Music;
    public static bool SFXEnabled => Switches.SFX;

    private static State Switches => BootScoped<State>.Value;

    public void SetMusic(bool enabled)
    {
        Apply(enabled, SFXEnabled);
        Save();
    }

    public void SetSFX(bool enabled)
    {
        Apply(MusicEnabled, enabled);
        Save();
    }

    /// <summary>
    /// A key that was never stored reads as 1, so both switches start on; a stored number other
    /// than 1 means off.
    /// </summary>
    public void Load() => Apply(Prefs.GetInt(MusicKey, 1) == 1, Prefs.GetInt(SFXKey, 1) == 1);

    /// <summary>
    /// Reads the shared state, so Apply must run first or the old values are written.
    /// </summary>
    public void Save()
    {
        Prefs.SetInt(MusicKey, MusicEnabled ? 1 : 0);
        Prefs.SetInt(SFXKey, SFXEnabled ? 1 : 0);
        Prefs.Flush();
    }

    private static void Apply(bool music, bool effects)
    {
        (Switches.Music, Switches.SFX) = (music, effects);
        (SoundManager.MusicMuted, SoundManager.EffectsMuted) = (!music, !effects);
    }

    private sealed class State
    {
        public bool Music = true;
        public bool SFX = true;
    }
}

/// <summary>Loads the sound switches and binds them.</summary>
public sealed class SoundsSettingsInstaller : ASOInstaller
{
    public override void Install(IContainer container) => container.Bind(new SoundsSettings());
}
