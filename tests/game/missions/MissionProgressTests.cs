/*
 * Checks what missions gain from real play, such as merges, sales, kills and rewards. Playing
 * saves a day with one mission at zero for each given type and starts a round. Progress returns
 * the counts in the order in which the types were passed, so the expected arrays must follow that
 * order. Killing the host and starting again shows whether the counts were stored.
 */
using Modules.Zephrin.DailyMissions;
using Zephrin.App.Units;
using static Modules.Zephrin.DailyMissions.MissionType;
using static Zephrin.Driver.BoardUnit;
using static Zephrin.Driver.TestGame;

namespace Zephrin.Game.Tests.Missions;

public sealed class MissionProgressTests
{
    /// <summary>
    /// Far enough away that no count in these tests is cut off at its goal.
    /// </summary>
    private const int FarGoal = 100_000;
    private const int EnemySniper = 6;

    /// <summary>
    /// Missions open at level 6, so one level earlier the same three actions leave the counts at 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void A_merge_a_purchase_and_a_sale_count_once_each_when_missions_are_open(int level, int counted)
    {
        using var game = Playing(level, [Soldier(tile: 0), Soldier(tile: 1), Sniper(tile: 2)], MergeUnit, BuyUnit, SellUnit);

        game.Sell(tile: 2);
        game.Drag(fromTile: 1, toTile: 0);
        game.Wait(0.5f);
        game.BuyUnit();
        game.Wait(0.5f);

        Assert.Equal([counted, counted, counted], Progress(game));
    }

    [Fact]
    public void A_won_round_counts_its_kills_and_its_reward_once_and_survives_a_kill()
    {
        using var game = Playing(7, Army, CompleteLevel, CaptureZone, KillUnits, KillUnit, DropBomb, DefeatBosses, EarnMoney);
        var (enemies, before) = (game.Enemies.Count, game.Coins);

        game.Attack();
        game.LaunchMissile(game.Allies.First.Transform.Position + Axis.Forward * 8);
        Assert.True(game.WaitForResult());
        game.ClaimReward();
        game.StartRound();
        var reward = game.Coins - before;

        Assert.True(reward > 0);
        // All enemies count as kills, four of them are snipers, no boss takes part, and the money
        // earned is the reward, not the whole balance.
        Assert.Equal([1, 1, enemies, 4, 1, 0, reward], Progress(game));
        game.Host.Kill();
        Assert.Equal([1, 1, enemies, 4, 1, 0, reward], Progress(game.Start()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_round_that_is_given_up_or_lost_saves_its_progress_too(bool retreats)
    {
        // One soldier is left after the sale, and it loses at level 20 when it does not retreat.
        using var game = Playing(20, [Soldier(tile: 0), Soldier(tile: 1)], SellUnit);
        game.Sell(tile: 1);

        game.Attack();
        if (retreats)
            game.Retreat();
        else
            Assert.False(game.WaitForResult());
        game.Host.Kill();

        Assert.Equal([1], Progress(game.Start()));
    }

    /// <summary>
    /// Level 9 has a boss to count and level 10 a castle, and neither counts as the other.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 0)]
    [InlineData(10, 0, 1)]
    public void Bosses_and_castles_count_when_they_fall(int level, int bosses, int castles)
    {
        using var game = Playing(level, Army, DefeatBosses, CaptureRegion);

        game.Attack();
        game.WaitForResult();

        Assert.Equal([bosses, castles], Progress(game));
    }

    [Fact]
    public void A_row_that_is_refreshed_while_it_counts_up_ends_on_its_goal_and_can_be_collected()
    {
        using var game = Saved(7).WithDay((UnitKind.Tank, 1), SavedMission(KillUnits, 3, goal: 10)).Start().StartRound();
        game.OpenMissions();
        Assert.False(game.CanTap("KillUnits/Collect"));

        // From 3 the kills add up to 7, 7, 16 and 16, with a refresh after each. The short waits
        // let a refresh meet a row that is still counting, and it has to stop at the goal of 10.
        foreach (var kills in (int[])[4, 0, 9, 0])
        {
            game.Day.Progress(KillUnits, kills, append: true);
            game.World.All<DailyMissionsPanel>().AddToAll<UIUpdateTag>();
            game.Wait(0.4f);
        }

        game.Wait(1);
        Assert.Equal("10/10", game.TextOf("KillUnits/Progress"));
        Assert.True(game.CanTap("KillUnits/Collect"));
    }

    private static BoardUnit[] Army => [.. Enumerable.Range(0, 4).Select(tile => Tank(tile, level: 8))];

    private static TestGame Playing(int level, BoardUnit[] board, params MissionType[] types)
    {
        // Only the mission for one kind of enemy names a kind; the others carry -1.
        var missions = types.Select(type => SavedMission(type, 0, FarGoal, unitKind: type == KillUnit ? EnemySniper : -1));
        var game = Saved(level, board, coins: 1000).WithDay((UnitKind.Tank, 1), [.. missions]);

        // A missile is ready before even the shortest battle ends.
        game.EditContent("config/power_up", missiles => missiles["cooldown"] = 1);
        return game.Start().StartRound();
    }

    private static int[] Progress(TestGame game) => [.. game.Day.Missions.Select(mission => mission.Progress)];
}
