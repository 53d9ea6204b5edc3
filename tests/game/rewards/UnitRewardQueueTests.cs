/*
 * Checks the queue that brings owed units to the board. OweUnits adds a batch; the game then hands
 * over its units frame by frame while the player is in the merge step, and passes over a batch
 * tagged as held back. The tests count kinds on the board after a set number of frames, after a
 * battle and after kills.
 */
using Modules.Zephrin.Rewards;
using Zephrin.App.Units;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Rewards;

public sealed class UnitRewardQueueTests
{
    private static readonly UnitsRewards OwedSniper = new((int)UnitKind.Sniper, Level: 2);
    private static readonly UnitsRewards OwedTank = new((int)UnitKind.Tank, Level: 2);

    [Fact]
    public void Batches_arrive_in_order_one_unit_a_frame_and_a_held_one_waits()
    {
        using var game = TestGame.AtLevel(3, board: [Soldier(tile: 0)]);
        var held = game.World.OweUnits(OwedSniper).Add<HeldBackTag>();
        game.World.OweUnits(OwedTank, OwedTank);
        game.World.OweUnits(OwedSniper);

        // Three frames bring both tanks but not yet the sniper of the last batch, which lands in
        // the fourth. The held batch, though first, blocks neither.
        game.Step(3);
        Assert.Equal((2, 0), (Count(game, UnitKind.Tank), Count(game, UnitKind.Sniper)));
        game.Step();
        Assert.Equal(1, Count(game, UnitKind.Sniper));
        game.Wait(0.2f);
        Assert.Equal(1, Count(game, UnitKind.Sniper));

        held.Remove<HeldBackTag>();
        game.Step(2);
        Assert.Equal((2, 0), (Count(game, UnitKind.Sniper), game.Coins));
    }

    [Fact]
    public void A_unit_owed_in_battle_waits_for_the_next_merge_step()
    {
        using var game = TestGame.AtLevel(3, board: [Soldier(tile: 0)]);
        game.Attack();

        game.World.OweUnits(OwedTank);
        // A full second is far more than the queue needs outside battle, so the absence is due to
        // the battle.
        game.Wait(1);
        Assert.Equal(0, Count(game, UnitKind.Tank));

        game.Retreat();
        Assert.Equal(1, Count(game, UnitKind.Tank));
    }

    [Fact]
    public void No_kill_loses_or_doubles_a_unit_or_the_price_of_the_one_that_made_room()
    {
        using var game = TestGame.AtLevel(3, board: [.. Enumerable.Range(0, 7).Select(tile => Soldier(tile))]);

        var seen = game.KillAtEverySave(
            () =>
            {
                game.World.OweUnits(OwedTank, OwedTank);
                game.Wait(0.2f);
            },
            () => (Count(game.StartRound(), UnitKind.Tank), Count(game, UnitKind.Soldier), game.Coins));

        // Seven soldiers and two tanks are one too many for eight tiles, so one soldier goes for 5
        // coins. Both tanks, the soldier's removal and its price must appear together.
        Assert.Equal([(0, 7, 0), (2, 6, 5)], seen.Distinct());
    }

    private static int Count(TestGame game, UnitKind kind) => game.Board.Count(unit => unit.Kind == kind);
}
