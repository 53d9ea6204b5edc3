using Zephrin.Engine.Storage;

namespace Modules.Zephrin.DailyMissions;

/// <summary>Today's missions, the day's two rewards, and the rolling day that they last.</summary>
public sealed class DailyMissions
{
    public static readonly TimeSpan DayLength = TimeSpan.FromHours(24);

    private readonly DailyMissionsConfig _dailyMissionsConfig;
    private readonly SaveConfig _saveConfig;
    private List<DailyMission> _missions = [];

    /// <summary>Loads the saved day, even one that is over, or begins the first.</summary>
    public DailyMissions(DailyMissionsConfig dailyMissionsConfig, SaveConfig saveConfig)
    {
        (_dailyMissionsConfig, _saveConfig) = (dailyMissionsConfig, saveConfig);
        if (MissionsSaveData.Parse(Prefs.GetString(DailyMissionsSaveKeys.SAVE_KEY)) is { } save)
        {
            Load(save);
            return;
        }

        if (Prefs.Has(DailyMissionsSaveKeys.SAVE_KEY))
            Prefs.ReportUnusable(DailyMissionsSaveKeys.SAVE_KEY, "is no day of missions, so a new day begins");
        BeginDay();
    }

    public IReadOnlyList<DailyMission> Missions => _missions;

    /// <summary>All missions have been collected.</summary>
    public bool Completed { get; private set; }

    /// <summary>The lootbox for collecting them all has been granted.</summary>
    public bool Collected { get; set; }

    /// <summary>The start of the day, in UTC.</summary>
    public DateTime DateTime { get; private set; }

    /// <summary>The share of the missions that has been collected.</summary>
    public float GlobalProgress => (float)CollectedCount / _missions.Count;

    /// <summary>The unit for collecting half of the missions.</summary>
    public (int ID, int Level) UnitReward { get; private set; }

    /// <summary>Told the start of the day at each tick.</summary>
    public Listeners<DateTime> OnSecondPassed { get; } = new();

    public Listeners OnDayPassed { get; } = new();
    public Listeners OnCompleteMissions { get; } = new();
    public Listeners OnHalfCompleteMissions { get; } = new();

    public bool IsDayPassed => Clock.UtcNow - DateTime >= DayLength;

    public bool HasRewardWaiting => _missions.Exists(static mission => mission.AwaitsCollection);

    private int CollectedCount => _missions.Count(mission => mission.Collected);

    /// <summary>How many of a day's missions must be collected for its unit.</summary>
    public static int HalfOf(int missions) => (missions + 1) / 2;

    /// <param name="append">Whether to add to the progress rather than replace it.</param>
    public void Progress(MissionType type, int progress, bool append)
    {
        foreach (var mission in _missions)
        {
            if (mission.Type == type)
                mission.Advance(progress, append);
        }
    }

    /// <inheritdoc cref="Progress(MissionType, int, bool)"/>
    public void Progress(MissionType type, int unitType, int progress, bool append)
    {
        foreach (var mission in _missions)
        {
            if (mission.Type == type && mission.UnitType == unitType)
                mission.Advance(progress, append);
        }
    }

    /// <summary>Marks a mission collected, announces the day's rewards that this earns, and saves. It pays nothing.</summary>
    public void Collect(Guid id)
    {
        if (_missions.Find(mission => mission.ID == id && !mission.Collected) is not { } collected)
            return;

        collected.Collected = true;
        Completed = GlobalProgress >= 1;
        if (Completed)
        {
            DateTime = Clock.UtcNow;
            OnCompleteMissions.Invoke();
        }

        if (CollectedCount == HalfOf(_missions.Count))
            OnHalfCompleteMissions.Invoke();
        Save();
    }

    /// <summary>Announces the second, and ends a day that is over.</summary>
    public void Tick()
    {
        StartNoLaterThanNow();
        OnSecondPassed.Invoke(DateTime);
        if (IsDayPassed)
            RefreshMissions();
    }

    /// <summary>Begins a new day at once. What was not collected is lost.</summary>
    public void RefreshMissions()
    {
        BeginDay();
        OnDayPassed.Invoke();
    }

    public void Save()
    {
        var save = new MissionsSaveData(
            DateTime, Completed, Collected, UnitReward.ID, UnitReward.Level, [.. _missions.Select(MissionSaveData.Of)]);
        Prefs.SetString(DailyMissionsSaveKeys.SAVE_KEY, save.ToJson());
        Prefs.Flush();
    }

    private void Load(MissionsSaveData save)
    {
        _missions = [.. save.SaveDatas.Select(saved => saved.ToMission())];
        (Completed, Collected, DateTime) = (save.Completed, save.Collected, save.DateTime);
        UnitReward = (
            Math.Clamp(save.UnitRewardID, 0, _dailyMissionsConfig.MaxUnitIDReward),
            Math.Clamp(save.UnitRewardLevel, 0, _dailyMissionsConfig.MaxUnitLevelReward - 1));
        StartNoLaterThanNow();
    }

    private void BeginDay()
    {
        (Completed, Collected, DateTime) = (false, false, Clock.UtcNow);
        _missions = _dailyMissionsConfig.CreateRandom();
        UnitReward = CreateUnitReward();
        Save();
    }

    // A clock that has been set back would otherwise stretch the day by as much.
    private void StartNoLaterThanNow()
    {
        if (DateTime <= Clock.UtcNow)
            return;

        DateTime = Clock.UtcNow;
        Save();
    }

    /// <summary>A unit of any kind, one level above the best on the saved board.</summary>
    private (int ID, int Level) CreateUnitReward()
    {
        var levels = TypedArrayPrefs.GetInts(_saveConfig.CurrentLevelSaveKey);
        var level = levels.Length == 0 ? 1 : Scalar.AddSaturating(Math.Max(levels.Max(), 1), 1);
        var kind = Rng.Range(0, _dailyMissionsConfig.MaxUnitIDReward + 1);
        return (kind, Math.Min(level, _dailyMissionsConfig.MaxUnitLevelReward - 1));
    }
}
