using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.Tutorial;

/// <summary>How far the player has come with the first merges. Saved games hold these numbers.</summary>
public enum MergeStep
{
    NotBegun = 0,
    FingerShown = 1,
    MergedOnce = 2,
    MergedTwice = 3,
}

/// <summary>What the player has been taught. Every change is saved at once.</summary>
public static class TutorialProgress
{
    public static MergeStep Step
    {
        get => (MergeStep)Prefs.GetInt(PrefKeys.TutorialStep);
        set => Save(PrefKeys.TutorialStep, (int)value);
    }

    public static bool IsDone(string key) => Prefs.GetInt(key) != 0;

    public static void MarkDone(string key) => Save(key, 1);

    private static void Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Flush();
    }
}
