using Zephrin.Engine.Storage;

namespace Modules.PlayerLevel;

/// <summary>How far the player has come.</summary>
public static class ProgressionInfo
{
    public const string CURRENT_LEVEL_SAVE_KEY = "qv_current_level";

    /// <summary>The zero-based index of the level being played or next to play. Only <see cref="Save"/> stores it.</summary>
    public static int CurrentLevel
    {
        get => BootScoped<State>.Value.Level;
        set => BootScoped<State>.Value.Level = value;
    }

    public static void Load() => CurrentLevel = Prefs.GetInt(CURRENT_LEVEL_SAVE_KEY);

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
