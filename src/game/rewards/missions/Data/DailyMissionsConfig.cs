using System.Text.Json.Serialization;

namespace Modules.Zephrin.DailyMissions;

/// <summary>What the daily missions ask and give, and from when.</summary>
public sealed record DailyMissionsConfig
{
    public const string GoalPlaceholder = "'X'";
    public const string UnitPlaceholder = "%unitType%";

    /// <summary>The first level, counted from 1, that has the side button.</summary>
    public required int MinLevelToShow { get; init; }

    public int MaxMissionsAmountPerDay { get; init; } = 3;

    /// <summary>The last kind that the day's unit can be of.</summary>
    public required int MaxUnitIDReward { get; init; }

    /// <summary>One more than the highest level of the day's unit.</summary>
    public required int MaxUnitLevelReward { get; init; }

    /// <summary>Gives the names of units.</summary>
    [JsonIgnore]
    public CombatUnitStatsConfig CombatUnitStatsConfig { get; init; } = null!;

    public required IReadOnlyList<DailyMissionEditorData> Missions { get; init; }

    /// <summary>The levels in each band of <see cref="UnitsIDMissionChances"/>.</summary>
    public required int LevelDelta { get; init; }

    /// <summary>For each band of levels, the kind of enemy that missions may ask for from then on.</summary>
    [JsonPropertyName("unitsIDMissionChances")]
    public required IReadOnlyList<UnitsIDMissionChance> UnitsIDMissionChances { get; init; }

    /// <summary>Whether the player has come far enough to have missions.</summary>
    [JsonIgnore]
    public bool IsOpen => ProgressionInfo.CurrentLevel + 1 >= MinLevelToShow;

    /// <summary>Draws a day's missions, each from another template.</summary>
    public List<DailyMission> CreateRandom() =>
        [.. Missions.OrderBy(_ => Rng.Range(0, int.MaxValue)).Take(MaxMissionsAmountPerDay).Select(CreateDailyMission)];

    public DailyMission CreateDailyMission(DailyMissionEditorData template)
    {
        var settings = template.AdditionalSettingsConfig;
        var level = Band(settings.LevelDelta);
        var required = settings.Goals.WholeValue(level);
        var text = template.Description.Replace(GoalPlaceholder, Invariant($"{required}"));
        var unitType = DailyMission.AnyUnit;
        if (template.Type == MissionType.KillUnit)
        {
            unitType = GetInitID(Rng.Value);
            text = text.Replace(UnitPlaceholder, CombatUnitStatsConfig.GetUnitName(unitType));
        }

        return new DailyMission
        {
            Description = text,
            ID = Rng.NewGuid(),
            Type = template.Type,
            Level = level,
            UnitType = unitType,
            Required = required,
            Reward = settings.Rewards.WholeValue(level),
        };
    }

    /// <summary>The kind of enemy to hunt. The player's own band has the first chance, later ones have none.</summary>
    /// <param name="roll">From 0 up to 1.</param>
    public int GetInitID(float roll)
    {
        var sum = 0f;
        for (var band = Math.Min(Band(LevelDelta), UnitsIDMissionChances.Count - 1); band >= 0; band--)
        {
            sum += UnitsIDMissionChances[band].UnitChance;
            if (roll < sum)
                return UnitsIDMissionChances[band].UnitID;
        }

        return 0;
    }

    private static int Band(int levelDelta) => levelDelta == 0 ? 0 : (ProgressionInfo.CurrentLevel + 1) / levelDelta;
}

/// <summary>The template of a mission.</summary>
/// <param name="Name">Only for whoever edits it.</param>
/// <param name="Description">With placeholders for the goal and for the name of the unit.</param>
public sealed record DailyMissionEditorData(
    string Name, MissionType Type, string Description, MissionsAdditionalSettingsConfig AdditionalSettingsConfig);

/// <summary>A template's goal and coins at each mission level.</summary>
/// <param name="LevelDelta">The player's levels to one mission level. With 0 the mission level is always 0.</param>
public sealed record MissionsAdditionalSettingsConfig(UpgradableValue Goals, UpgradableValue Rewards, int LevelDelta);

public sealed record UnitsIDMissionChance(int UnitID, float UnitChance);
