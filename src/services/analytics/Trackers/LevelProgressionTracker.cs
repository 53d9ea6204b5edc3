/*
 * Keeps the current level's description in one holder, counts the attempts at it and sends an
 * event when a round starts or ends. The level number is to be set before the start of a round,
 * since that call restores or resets the attempts. A start then raises the count and notes the
 * time, from which the end events work out the duration. The attempts and their level number are
 * also saved in Prefs, so the count goes on after a restart of the application.
 */
using Zephrin.Engine.Storage;

namespace UAnalytics;

/// <summary>What is known about the level being played.</summary>
public sealed class LevelProgressionDataHolder
{
    private const string NotSpecified = "not_specified";

    /// <summary>One-based.</summary>
    public int CurrentLevelNumber { get; internal set; } = 1;

    public string CurrentLevelName { get; internal set; } = NotSpecified;
    public string CurrentLocationName { get; internal set; } = NotSpecified;
    public string CurrentLevelType { get; internal set; } = NotSpecified;
    public int CurrentLevelRunAttempts { get; internal set; }
    public DateTime LevelStartTime { get; internal set; } = Clock.UtcNow;
}

/// <summary>How far a lost round came.</summary>
public sealed record LevelFailDTO(int enemies_left, int last_chunk_number);

/// <summary>Counts and times the attempts at a level, also across runs, and reports them.</summary>
public static class LevelProgressionTracker
{
    public const string LastTrackedLevelNumberSaveKey = "ba_t_lp_last_tracker_level";
    public const string LastTrackedRunAttemptSaveKey = "ba_t_lp_last_run_attempt";

    public static LevelProgressionDataHolder DataHolder => BootScoped<LevelProgressionDataHolder>.Value;

    private static LevelProgressionEventCodes Events => AnalyticsFacade.DefaultEventCodes.LevelProgressionEventCodes;
    private static LevelProgressionPropertyCodes Keys => AnalyticsFacade.DefaultEventCodes.LevelProgressionPropertyCodes;

    public static void Init() => _ = DataHolder;

    public static void SetCurrentLevelNumber(int number)
    {
        // The number is stored first because SaveAttempts writes it from the holder. If level 4
        // was saved with 2 attempts, setting 4 again restores 2 and the next start makes it 3,
        // while setting 5 saves 0. The fallback of -1 matches no one-based level.
        DataHolder.CurrentLevelNumber = number;
        if (Prefs.GetInt(LastTrackedLevelNumberSaveKey, -1) == number)
            DataHolder.CurrentLevelRunAttempts = Prefs.GetInt(LastTrackedRunAttemptSaveKey);
        else
            SaveAttempts(0);
    }

    public static void SetCurrentLevelName(string name) => DataHolder.CurrentLevelName = name;
    public static void SetCurrentLocationName(string name) => DataHolder.CurrentLocationName = name;
    public static void SetCurrentLevelType(string type) => DataHolder.CurrentLevelType = type;

    public static void SubmitLevelStartedEvent()
    {
        // Time and attempt are renewed before the event goes out, so the end events that follow
        // belong to this start.
        DataHolder.LevelStartTime = Clock.UtcNow;
        SaveAttempts(DataHolder.CurrentLevelRunAttempts + 1);
        AnalyticsFacade.SubmitEvent(Events.LevelStarted, LevelValues());
    }

    public static void SubmitLevelCompletedEvent() => SubmitEnd(Events.LevelCompleted);
    public static void SubmitLevelFailedEvent() => SubmitEnd(Events.LevelFailed);
    public static void SubmitLevelRestartedEvent() => SubmitEnd(Events.LevelRestarted);

    private static void SubmitEnd(string eventCode)
    {
        var values = LevelValues();
        values[Keys.AttemptRun] = DataHolder.CurrentLevelRunAttempts;
        // The cast drops the fraction, so 59.9 seconds are sent as 59. It is elapsed clock time,
        // so pauses within the round count too.
        values[Keys.TimeSpent] = (int)(Clock.UtcNow - DataHolder.LevelStartTime).TotalSeconds;
        AnalyticsFacade.SubmitEvent(eventCode, values);
    }

    /// <summary>
    /// Each call makes a new dictionary, so SubmitEnd can add its values without touching those of
    /// an earlier event.
    /// </summary>
    private static Dictionary<string, object?> LevelValues() => new()
    {
        [Keys.LevelNumber] = DataHolder.CurrentLevelNumber,
        [Keys.LevelName] = DataHolder.CurrentLevelName,
        [Keys.LevelType] = DataHolder.CurrentLevelType,
        [Keys.LocationName] = DataHolder.CurrentLocationName,
    };

    private static void SaveAttempts(int attempts)
    {
        DataHolder.CurrentLevelRunAttempts = attempts;
        Prefs.SetInt(LastTrackedLevelNumberSaveKey, DataHolder.CurrentLevelNumber);
        Prefs.SetInt(LastTrackedRunAttemptSaveKey, attempts);
        // Written out at once, so that an attempt still counts if the application ends in the
        // middle of the round.
        Prefs.Flush();
    }
}
