/*
 * Follows the record of daily missions: when a day ends, what redraws it, how it is stored and
 * what its missions ask for. The tests move the game's calendar or write the record to preferences
 * before launch, so no real day has to pass. Draws are told apart by mission ID: equal IDs mean
 * the same draw, and no ID in common means a new one.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.DailyMissions;
using Zephrin.App.Content;
using Zephrin.App.Units;
using Zephrin.Engine.Storage;
using static Modules.Zephrin.DailyMissions.MissionType;
using static Zephrin.Driver.BoardUnit;
using static Zephrin.Driver.TestGame;

namespace Zephrin.Game.Tests.Missions;

public sealed class MissionDayTests
{
    private const int Level = 7;

    [Fact]
    public void The_day_rolls_over_after_24_hours_and_takes_the_dot_with_it()
    {
        // One mission with its goal already reached, which is what lights the dot.
        using var game = Saved(Level).WithDay((UnitKind.Tank, 1), SavedMission(BuyUnit, 1, goal: 1)).Start().StartRound();
        game.OpenMissions();
        // Half a minute remains. After 1.1 seconds of waiting about 29 are left, and the last
        // digit is not compared.
        game.Calendar.Now = game.Day.DateTime + new TimeSpan(23, 59, 30);
        game.Wait(1.1f);
        Assert.StartsWith("00:00:2", game.TextOf("Countdown"));
        Assert.True(game.HasMissionsDot);

        game.Calendar.Advance(TimeSpan.FromSeconds(30));
        game.Wait(1.1f);

        Assert.StartsWith("23:59:5", game.TextOf("Countdown"));
        Assert.False(game.HasMissionsDot);
        Assert.Equal(4, game.Day.Missions.DistinctBy(mission => mission.Type).Count());
        Assert.All(game.Day.Missions, mission => Assert.Equal($"0/{mission.Required}", game.TextOf($"{mission.Type}/Progress")));

        // The new day must have been saved by the time the host is killed, or the launch would not
        // bring back the same missions.
        var day = Ids(game);
        game.Host.Kill();
        Assert.Equal(day, Ids(game.Start()));
    }

    [Fact]
    public void Only_an_advert_watched_to_its_end_draws_new_missions()
    {
        using var game = AtLevel(Level, board: [Soldier(tile: 0, level: 3)]);
        var first = Ids(game);
        game.OpenMissions();

        game.WaitForRewardedAdvert();
        game.Tap("Re-roll");
        game.LeaveAdvert();
        Assert.Equal(first, Ids(game));

        game.RerollMissions();
        Assert.Empty(Ids(game).Intersect(first));
        Assert.Equal(4, game.Day.UnitReward.Level);
        Assert.All(game.Day.Missions, mission => Assert.Contains(mission.Description, game.Texts));
    }

    [Fact]
    public void A_saved_day_keeps_its_format_and_one_from_the_future_starts_now()
    {
        const string missions = """
            "Completed":false,"Collected":false,"UnitRewardID":2,"UnitRewardLevel":3,"saveDatas":[{"ID":
            "0a1b2c3d-0000-4000-8000-00000000abcd","Type":8,"Level":1,"Initial":0,"UnitType":6,"Required":5,"Reward":70,
            "Progress":3,"Collected":false,"Description":"Hunt"}]}
            """;
        // The start lies in the future, so the launch has to replace it with the present, which
        // falls between the two readings of the calendar.
        using var game = Saved(Level, save: () => SaveDay(Record(new DateTime(2031, 1, 1, 0, 0, 0, DateTimeKind.Utc))));
        var launch = game.Calendar.Now.UtcDateTime;

        game.Start();

        Assert.InRange(game.Day.DateTime, launch, game.Calendar.Now.UtcDateTime);
        // The expected text differs from the saved one in its start alone, so a changed field
        // name, order or number format fails here.
        Assert.Equal(Record(game.Day.DateTime), Prefs.GetString(DailyMissionsSaveKeys.SAVE_KEY));

        // File time counts steps of 100 nanoseconds, as DateTime does, so the start is stored
        // without rounding. The line breaks are dropped because the stored text has none.
        static string Record(DateTime start) =>
            $$"""{"DateTime":{"Value":{{start.ToFileTimeUtc()}}},{{missions.ReplaceLineEndings("")}}""";
    }

    /// <summary>
    /// In turn: text that is not JSON, a negative start with nothing else, a completed day with no
    /// missions, and a mission with a negative reward.
    /// </summary>
    [Theory]
    [InlineData("{ not a record")]
    [InlineData("""{"DateTime":{"Value":-5}}""")]
    [InlineData("""
        {"DateTime":{"Value":1},"Completed":true,"Collected":true,"UnitRewardID":0,"UnitRewardLevel":0,"saveDatas":[]}
        """)]
    [InlineData("""
        {"DateTime":{"Value":1},"Completed":false,"Collected":false,"UnitRewardID":0,"UnitRewardLevel":0,"saveDatas":[{"ID":
        "0a1b2c3d-0000-4000-8000-00000000abcd","Type":1,"Level":1,"Initial":0,"UnitType":-1,"Required":5,"Reward":-70,
        "Progress":5,"Collected":false,"Description":"Pay"}]}
        """)]
    public void An_unreadable_record_starts_a_new_day(string record)
    {
        using var game = Saved(Level, save: () => SaveDay(record)).Start();

        Assert.Equal((4, false, false), (game.Day.Missions.Count, game.Day.Completed, game.Day.IsDayPassed));
    }

    [Fact]
    public void Templates_cover_every_type_grow_with_the_level_and_ask_only_for_enemies_already_met()
    {
        using var game = Saved(Level).Start();
        var config = ShippedConfig(game);
        // Comparing with the full list of types finds both a missing template and a doubled one.
        Assert.Equal(Enum.GetValues<MissionType>(), config.Missions.Select(template => template.Type).Order());

        var kills = config.Missions.Single(template => template.Type == KillUnits);
        var hunt = config.Missions.Single(template => template.Type == KillUnit);
        (int Level, float Roll, int Kind, int Goal)[] cases = [(4, 0, 5, 40), (5, 0, 5, 50), (6, 0.5f, 6, 50), (6, 0.7f, 5, 50),
            (12, 0.3f, 7, 60), (12, 0.99f, 5, 60), (500, 0, 9, 100)];
        // A low roll gives a later kind than a high one: at level 6, 0.5 gives kind 6 and 0.7
        // gives kind 5. The goal grows from 40 at level 4 to 100 at level 500.
        foreach (var (level, roll, kind, goal) in cases)
        {
            // CurrentLevel counts from zero, and being static it has to be set anew for each case.
            ProgressionInfo.CurrentLevel = level - 1;
            Assert.Equal(kind, config.GetInitID(roll));
            Assert.Equal($"Defeat {goal} enemies", config.CreateDailyMission(kills).Description);
        }

        ProgressionInfo.CurrentLevel = 0;
        Assert.Equal("Beat 15 Enemy Soldiers", config.CreateDailyMission(hunt).Description);
    }

    private static DailyMissionsConfig ShippedConfig(TestGame game)
    {
        var content = new ContentLoader(new ContentFolder(game.Options.ContentFolder));
        // The unit stats come from a file of their own and are joined to the missions here.
        return content.Load<DailyMissionsConfig>("config/daily_missions") with
        {
            CombatUnitStatsConfig = content.Load<CombatUnitStatsConfig>("config/unit_stats"),
        };
    }

    private static void SaveDay(string record) => Prefs.SetString(DailyMissionsSaveKeys.SAVE_KEY, record);

    /// <summary>
    /// Copied into an array, so the IDs stay comparable after the day has been redrawn or the game
    /// relaunched.
    /// </summary>
    private static Guid[] Ids(TestGame game) => [.. game.Day.Missions.Select(mission => mission.ID)];
}
