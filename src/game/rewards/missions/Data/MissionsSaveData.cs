using System.Text.Json;
using System.Text.Json.Serialization;
using Modules.Zephrin.Config;
using Modules.Zephrin.WorldMap;

namespace Modules.Zephrin.DailyMissions;

public static class DailyMissionsSaveKeys
{
    public const string SAVE_KEY = PrefKeys.DailyMissions;
}

/// <summary>A day of missions as it is saved.</summary>
public sealed record MissionsSaveData(
    JsonDateTime DateTime,
    bool Completed,
    bool Collected,
    int UnitRewardID,
    int UnitRewardLevel,
    [property: JsonPropertyName("saveDatas")] MissionSaveData[] SaveDatas)
{
    private bool IsSound => DateTime.IsPossible && SaveDatas.Length > 0
        && SaveDatas.All(saved => saved is { Reward: >= 0 } && Enum.IsDefined(saved.Type));

    /// <summary>The record in a text, or none if the text is empty or damaged.</summary>
    public static MissionsSaveData? Parse(string text) =>
        SavedJson.Parse<MissionsSaveData>(text) is { IsSound: true } save ? save : null;

    public string ToJson() => JsonSerializer.Serialize(this);
}

/// <summary>One mission as it is saved. Whether it is completed follows from its progress.</summary>
public sealed record MissionSaveData(
    Guid ID,
    MissionType Type,
    int Level,
    int Initial,
    int UnitType,
    int Required,
    int Reward,
    int Progress,
    bool Collected,
    string Description)
{
    public static MissionSaveData Of(DailyMission mission) => new(
        mission.ID,
        mission.Type,
        mission.Level,
        mission.Initial,
        mission.UnitType,
        mission.Required,
        mission.Reward,
        mission.Progress,
        mission.Collected,
        mission.Description);

    public DailyMission ToMission() => new()
    {
        Description = Description,
        ID = ID,
        Type = Type,
        Level = Level,
        UnitType = UnitType,
        Required = Required,
        Reward = Reward,
        Progress = Progress,
        Collected = Collected,
    };
}
