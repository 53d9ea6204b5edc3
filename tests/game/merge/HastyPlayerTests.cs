using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Config;
using Zephrin.App.Units;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

/// <summary>Things that fall into the same frame or the next, as they do when the machine stalls.</summary>
public sealed class HastyPlayerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Nothing_is_bought_or_moved_once_the_attack_is_ordered(int framesLater)
    {
        using var game = TestGame.AtLevel(3, [Soldier(0), Soldier(1)], coins: 1000);
        var (buy, from, to) = (game.PointOf("Buy Unit"), game.TilePoint(0), game.TilePoint(1));

        game.Flick(game.PointOf("Attack"));
        game.Step(framesLater);
        game.Flick(buy);
        game.Flick(game.BarracksPoint);
        game.Drag(from, to);

        Assert.Equal([Soldier(0), Soldier(1)], game.Board);
        Assert.Equal((1000, false), (game.Coins, game.IsShown("Barracks")));
    }

    [Fact]
    public void An_attack_on_the_heels_of_a_retreat_does_not_begin_the_next_round()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0)]);
        var attack = game.PointOf("Attack");
        game.World.CreateState<RestartRoundState>();
        game.Step();

        game.Flick(attack);
        game.Step();
        game.StartRound();

        Assert.True(game.CanTap("Attack"));
        Assert.False(game.World.Any<BattleStepTag>());
    }

    [Fact]
    public void An_attack_right_after_a_merge_withdraws_the_merge_offer()
    {
        using var game = TestGame.AtLevel(7, [Soldier(0), Soldier(1)]);
        game.Carry(fromTile: 1, game.TilePoint(0));
        game.Release(game.TilePoint(0));

        game.Flick(game.PointOf("Attack"));
        game.Wait(1);

        Assert.Equal((false, false), (game.IsShown("Attack"), game.IsShown("Merge Offer")));
    }

    [Fact]
    public void The_hand_holds_one_unit()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0), Tank(1), Sniper(2), Artillery(3)]);
        game.Carry(fromTile: 0, game.TilePoint(2));

        game.Host.Input.Release(game.TilePoint(2));
        game.Flick(game.TilePoint(1));
        game.Flick(game.TilePoint(3));
        game.Step();

        Assert.Equal([Sniper(0), Tank(1), Soldier(2), Artillery(3)], game.Board);
        Assert.Empty(game.World.All<DragTargetTag>());
    }

    [Fact]
    public void A_squad_that_gives_way_as_it_arrives_leaves_no_soldiers_behind()
    {
        int[] owed = [(int)UnitKind.Soldier, 0, (int)UnitKind.Tank, 0];
        using var game = TestGame.AtLevel(3, [.. Enumerable.Range(0, 8).Select(tile => Tank(tile, 2))],
            save: () => TypedArrayPrefs.SetInts(PrefKeys.UnitsOwed, owed));

        Assert.All(game.Board, unit => Assert.Equal(UnitKind.Tank, unit.Kind));
        Assert.Equal(8, game.Allies.Count);
    }
}
