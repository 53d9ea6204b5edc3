using Zephrin.Engine.Storage;

namespace Modules.PlayerLevel;

/// <summary>How far the player has come.</summary>
public static class ProgressionInfo
{
    public const string CURRENT_LEVEL_SAVE_KEY = "qv_current_level";

    // Only a damaged save goes beyond it, and counting on from there must not overflow.
    private const int HighestLoaded = int.MaxValue / 2;

    /// <summary>The zero-based index of the level being played or next to play. Only <see cref="Save"/> stores it.</summary>
    public static int CurrentLevel
    {
        get => BootScoped<State>.Value.Level;
        set => BootScoped<State>.Value.Level = value;
    }

    public static void Load() => CurrentLevel = Math.Clamp(Prefs.GetInt(CURRENT_LEVEL_SAVE_KEY), 0, HighestLoaded);

    public static void Save()
    {
        Prefs.SetInt(CURRENT_LEVEL_SAVE_KEY, CurrentLevel);
        Prefs.Flush();
    }

    private sealed class State
    {
        public int Level;
    }
}
