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

    public static void Load()
    {
        var stored = Prefs.GetInt(CURRENT_LEVEL_SAVE_KEY);
        CurrentLevel = Math.Clamp(stored, 0, HighestLoaded);
        if (CurrentLevel != stored)
        {
            var problem = Invariant($"is {stored}, which is no level, so level {CurrentLevel + 1} is next");
            Prefs.ReportUnusable(CURRENT_LEVEL_SAVE_KEY, problem);
            Save();
        }
    }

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
