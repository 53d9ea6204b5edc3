/*
 * Seeds a day of missions into the save before the game starts, then plays it by tapping named
 * controls, with a re-roll going through a rewarded advert.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.DailyMissions;
using Zephrin.App.Units;
using Zephrin.Engine.Storage;

namespace Zephrin.Driver;

// The player's steps with the daily missions.
public sealed partial class TestGame
{
    public DailyMissions Day => SceneContainer.Require<DailyMissions>();

    public bool HasMissionsDot => IsShown("Missions/Alert");

    /// <summary>A mission as a save holds it.</summary>
    public static MissionSaveData SavedMission(MissionType type, int progress, int goal, int unitKind = -1) =>
        new(new Guid((int)type, (short)unitKind, 0, new byte[8]), type, 0, 0, unitKind, goal, 100, progress, false, $"{type}");

    /// <summary>Saves a day that has just begun, before the game is started.</summary>
    public TestGame WithDay((UnitKind Kind, int Level) unit, params MissionSaveData[] missions)
    {
        // Dated by the same calendar that Boot hands to the game as its clock.
        var day = new MissionsSaveData(Calendar.Now.UtcDateTime, false, false, (int)unit.Kind, unit.Level, missions);
        EditSave(() => Prefs.SetString(DailyMissionsSaveKeys.SAVE_KEY, day.ToJson()));
        return this;
    }

    public void OpenMissions()
    {
        Tap("Missions");
        WaitUntil(() => CanTap("Daily Missions/Close"));
        // At the default frame time this runs 18 more frames after Close can first be tapped.
        Wait(0.3f);
    }

    public void CloseMissions() => Tap("Daily Missions/Close");

    public void CollectMission(MissionType type) => Tap($"{type}/Collect");

    public void AcceptDailyUnit() => Tap("Daily Unit/Nice!");

    public void RerollMissions()
    {
        // WatchAdvert gives the advert only about a second to appear, so one must be available
        // before the tap.
        WaitForRewardedAdvert();
        Tap("Re-roll");
        WatchAdvert();
    }
}
