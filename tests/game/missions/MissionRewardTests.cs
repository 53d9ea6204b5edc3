/*
 * Plays the daily missions through a driven game and checks what collecting them pays.
 * WithCompleted builds a save whose missions already stand at their goal, so a test can open the
 * missions screen and collect at once. A collection pays 100 coins, the daily unit comes once half
 * of the missions are collected, and a lootbox comes with the last. Earnings reads the outcome
 * back as one tuple, which lets the kill test compare whole states.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.DailyMissions;
using Zephrin.App.UiKit;
using Zephrin.App.Units;
using Zephrin.Engine.Storage;
using static Modules.Zephrin.DailyMissions.MissionType;
using static Zephrin.Driver.BoardUnit;
using static Zephrin.Driver.TestGame;

namespace Zephrin.Game.Tests.Missions;

public sealed class MissionRewardTests
{
    private const int EndlessLevel = 37;

    [Theory]
    [InlineData(7)]
    [InlineData(EndlessLevel)]
    public void A_day_of_missions_pays_each_once_with_a_unit_at_half_and_a_lootbox_at_the_end(int level)
    {
        using var game = WithCompleted(level, BuyUnit, KillUnits, DropBomb).StartRound();
        Assert.True(game.HasMissionsDot);
        game.OpenMissions();

        // The point is taken once, so the second tap lands on the same spot whatever the first did
        // to the button. Two payments would show as 200 coins.
        var button = game.PointOf("BuyUnit/Collect");
        game.Tap(button);
        game.Tap(button);
        game.Wait(1.5f);
        Assert.Equal((100, false), (game.Coins, game.IsShown("Daily Unit")));

        // Of three missions the second collection is the first to reach half, so the unit is due
        // here and not before.
        game.CollectMission(KillUnits);
        game.WaitUntil(() => game.IsShown("Daily Unit"));
        game.Wait(0.5f);
        Assert.Equal("Battle Tank", game.TextOf("Daily Unit/Name"));
        Assert.Equal(["Tank 4"], ModelsIn(game.Find("Daily Unit")));
        Assert.Equal([Icon.TierStars[1], Icon.TierStars[1]], game.StarsOf("Daily Unit"));
        game.AcceptDailyUnit();
        game.Wait(0.5f);
        Assert.Contains(game.Board, unit => unit is { Kind: UnitKind.Tank, Level: 4 });

        // The clock jumps before the last collection. A countdown that had started earlier would
        // be five hours short of the 23:59:5x expected below.
        game.Calendar.Advance(TimeSpan.FromHours(5));
        game.CollectMission(DropBomb);
        Assert.False(game.CanTap("Daily Missions/Close"));
        game.WaitUntil(() => game.IsShown("All Done"));
        game.Wait(1.1f);
        Assert.StartsWith("23:59:5", game.TextOf("Countdown"));
        game.CloseMissions();

        Assert.Equal((300, 1, 1), Earnings(game));
        Assert.False(game.HasMissionsDot);
        Assert.True(game.CanTap("Buy Unit"));
    }

    [Fact]
    public void No_kill_during_the_collections_loses_or_doubles_a_coin_the_unit_or_the_box()
    {
        using var game = WithCompleted(7, BuyUnit, KillUnits).StartRound();
        game.OpenMissions();

        // The probe's tuple is evaluated from left to right, so the round is started before
        // Earnings reads the board.
        var seen = game.KillAtEverySave(
            () =>
            {
                game.CollectMission(BuyUnit);
                game.AcceptDailyUnit();
                game.CollectMission(KillUnits);
                game.Wait(1.5f);
            },
            () => (game.StartRound().Day.Missions.Count(mission => mission.Collected), Earnings(game)));

        // With two missions the unit comes with the first and the box with the second. Coins saved
        // apart from their mission would add a fourth state.
        Assert.Equal([(0, (0, 0, 0)), (1, (100, 1, 0)), (2, (200, 1, 1))], seen.Distinct());
    }

    [Fact]
    public void Two_daily_units_won_on_the_map_both_reach_the_board()
    {
        using var game = WithCompleted(7, BuyUnit, KillUnits).WaitForMap();
        game.EnterRegion();
        game.OpenMissions();
        game.CollectMission(BuyUnit);
        // Kind and level are packed into one number: 34 is the (3, 4) expected on the board below.
        // After delivery the key reads -1.
        Assert.Equal(34, Prefs.GetInt(PrefKeys.DailyUnitOwed));

        // The re-roll comes before the first unit has been shown.
        game.RerollMissions();
        // Read after the re-roll, so this is the second day's unit, whatever it turned out to be.
        var (kind, level) = game.Day.UnitReward;
        var panel = game.World.All<DailyMissionsPanel>().First.Get<DailyMissionsPanel>().View;
        foreach (var mission in game.Day.Missions.Take(2))
        {
            panel.CompleteNextMission();
            game.CollectMission(mission.Type);
        }

        game.AcceptDailyUnit();
        game.CloseMissions();
        game.StartRound();

        // Both sides are sorted because the tiles the units land on are not part of the check; (0,
        // 0) is the saved soldier.
        Assert.Equal(
            new[] { (0, 0), (3, 4), (kind, level) }.Order(), game.Board.Select(unit => ((int)unit.Kind, unit.Level)).Order());
        Assert.Equal(-1, Prefs.GetInt(PrefKeys.DailyUnitOwed));
    }

    private static TestGame WithCompleted(int level, params MissionType[] types) => Saved(level, [Soldier(tile: 0)])
        .WithDay((UnitKind.Tank, 4), [.. types.Select(type => SavedMission(type, 2, goal: 2))])
        .Start();

    /// <summary>
    /// The saved board holds a lone soldier, so a tank counted here came from a reward.
    /// </summary>
    private static (int Coins, int Tanks, int Boxes) Earnings(TestGame game) =>
        (game.Coins, game.Board.Count(unit => unit.Kind == UnitKind.Tank), game.Lootboxes.Free);
}
