/*
 * Buys units and tiles, through the buttons or by signals sent straight into the game's world, and
 * checks prices, places and random draws. Signals are taken up as frames pass, so a Step comes
 * before the board is read. A unit goes to a free tile if there is one, and on a full board a
 * granted unit replaces the weakest. WithEvenOdds prepares a seeded game with simple odds, in
 * which the draws can be foretold.
 */
using System.Text.Json.Nodes;
using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Data;
using Zephrin.App.Units;
using Zephrin.Engine.Input;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

public sealed class BuyingTests
{
    [Fact]
    public void Each_unit_costs_more_than_the_last_also_after_a_restart()
    {
        using var game = TestGame.AtLevel(2, board: [Soldier(tile: 0)], coins: 100);

        BuyUnit(game);
        BuyUnit(game);
        var board = game.Board;
        game.Restart();
        game.StartRound();
        Assert.Equal(board, game.Board);
        BuyUnit(game);

        // The third price is 30 and not 10, so the count of purchases has to outlive the restart.
        Assert.Equal(100 - 10 - 20 - 30, game.Coins);
        Assert.Equal(4, game.Board.DistinctBy(unit => unit.Tile).Count(unit => unit.Tile < 8));
    }

    [Fact]
    public void The_first_purchase_on_a_kinds_own_level_brings_that_kind()
    {
        using var game = TestGame.AtLevel(12, board: [Soldier(tile: 0)], coins: 100);

        BuyUnit(game);

        Assert.Contains(game.Board, unit => unit.Kind == UnitKind.Tank);
    }

    [Fact]
    public void The_last_tile_of_a_board_without_a_pair_gets_the_weakest_units_twin()
    {
        // Kinds 1 to 4 repeat while the level rises by one every four tiles, so no pair of kind
        // and level occurs twice. The weakest are the four of level 2 on tiles 0 to 3, and the
        // first of them, the sniper, gets the twin.
        BoardUnit[] unmatched =
            [.. Enumerable.Range(0, 23).Select(tile => new BoardUnit((UnitKind)(1 + tile % 4), tile, 2 + tile / 4))];
        using var game = TestGame.AtLevel(2, unmatched, coins: 100, tiles: 24);

        BuyUnit(game);

        Assert.Equal([.. unmatched, Sniper(tile: 23, level: 2)], game.Board);
    }

    [Fact]
    public void Grants_in_one_frame_take_the_free_tile_and_then_the_weakest_units()
    {
        using var game = TestGame.AtLevel(3, [.. Enumerable.Range(0, 7).Select(tile => Soldier(tile, level: tile == 4 ? 0 : 2))]);

        // The tank takes tile 7, the one left free, and the helicopter replaces the level 0
        // soldier on tile 4. That soldier brings 5 coins like a sold unit, and the random request
        // leaves no trace in the checks.
        game.World.Send(new SpawnUnitSignal((int)UnitKind.Tank, 1, IsFree: true));
        game.World.Send(new SpawnUnitSignal((int)UnitKind.Helicopter, 3, IsFree: true));
        game.World.Send<SpawnRandomUnitSignal>();
        game.Step(3);

        Assert.Equal(Enumerable.Range(0, 8), game.Board.Select(unit => unit.Tile));
        Assert.Equal(
            [Helicopter(tile: 4, level: 3), Tank(tile: 7, level: 1)], game.Board.Where(unit => unit.Kind != UnitKind.Soldier));
        Assert.Equal(5, game.Coins);
    }

    [Fact]
    public void A_grant_to_a_full_board_spares_the_unit_in_the_players_hand()
    {
        using var game = TestGame.AtLevel(3, [.. Enumerable.Range(0, 8).Select(tile => Soldier(tile, level: tile))]);

        // The weakest unit, level 0, is in the hand, so the tank replaces the next one up, on tile
        // 1. On release the carried soldier cannot merge with the level 2 one and changes places
        // with it.
        game.Carry(fromTile: 0, game.TilePoint(2));
        game.World.Send(new SpawnUnitSignal((int)UnitKind.Tank, 0, IsFree: true));
        game.Step(3);
        game.Release(game.TilePoint(2));

        Assert.Equal([Soldier(tile: 0, level: 2), Tank(tile: 1), Soldier(tile: 2)], game.Board.Take(3));
    }

    [Fact]
    public void A_gap_in_the_saved_tiles_is_the_next_to_be_bought()
    {
        using var game = TestGame.AtLevel(3, [Soldier(tile: 0)], coins: 5000, save: () =>
            TypedArrayPrefs.SetInts(new SaveConfig().UnlockedTileKey, [.. Enumerable.Range(0, 8), 10, 20]));

        BuyTile(game);

        // Tiles 0 to 7, 10 and 20 make ten, and the eleventh is 8, the first gap, not 21.
        Assert.Equal(11, game.UnlockedTiles);
        Assert.Equal((false, true), (game.IsShown("Tile 8/Locked"), game.IsShown("Tile 20")));
    }

    [Fact]
    public void Tiles_are_bought_in_order_and_filling_a_row_shows_the_next()
    {
        using var game = TestGame.AtLevel(3, board: [Soldier(tile: 0)], coins: 1000, tiles: 10);

        // The two purchases open tiles 10 and 11 for 150 and 200. Rows have four tiles, so 11
        // fills the row from 8 and brings 12 to 15 into view, still locked.
        BuyTile(game);
        Assert.False(game.IsShown("Tile 12"));
        BuyTile(game);
        game.Restart();
        game.StartRound();
        game.Drag(fromTile: 0, toTile: 11);

        Assert.Equal(1000 - 150 - 200, game.Coins);
        Assert.Equal([Soldier(tile: 11)], game.Board);
        Assert.True(game.IsShown("Tile 15/Locked"));
        Assert.False(game.IsShown("Tile 16"));
    }

    [Fact]
    public void A_tile_request_with_none_left_to_buy_costs_nothing()
    {
        using var game = TestGame.AtLevel(3, coins: 5000, tiles: 24);

        game.World.Send<UnlockTileSignal>();
        game.Step(2);

        Assert.Equal((5000, 17), (game.Coins, BoughtTilesRow.Amount));
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 8)]
    public void Only_a_developer_can_lock_tiles_again(bool developer, int unlocked)
    {
        using var game = TestGame.Saved(level: 1, tiles: 12);
        game.Options = game.Options with { Developer = developer };
        game.Start().StartRound();

        game.Host.Input.KeyDown(Key.S);
        game.Step();

        Assert.Equal(unlocked, game.UnlockedTiles);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(1)]
    public void A_purchase_draws_its_level_then_its_kind_and_then_its_tile_if_it_has_a_choice(int freeTiles)
    {
        // One seed gives one stream of draws: the test takes them from one game and watches the other spend them.
        var free = Enumerable.Range(8 - freeTiles, freeTiles).ToList();
        BoardUnit expected;
        float next;
        // Rng is static, so the first game is closed before the second starts on the same seed.
        using (WithEvenOdds(freeTiles))
        {
            var level = Rng.Value < 0.5f ? 1 : 0;
            var kind = (UnitKind)new UnitsIDSpawnChance([1, 1, 1, 1, 1]).KindAt(Rng.Value);
            // A single free tile needs no draw, so `next` is the third value with one free tile
            // and the fourth with seven.
            var tile = free.Count == 1 ? free[0] : free[Rng.Range(0, free.Count)];
            (expected, next) = (new BoardUnit(kind, tile, level), Rng.Value);
        }

        using var game = WithEvenOdds(freeTiles);
        game.World.Send<SpawnRandomUnitSignal>();
        game.Step();
        // A draw more or less in the game would put it at another place in the stream, and the
        // values would not match. The check comes after one frame, before later ones can draw.
        Assert.Equal(next, Rng.Value);
        game.Step(2);

        Assert.Equal(expected, game.Board.Single(unit => unit.Tile >= 8 - freeTiles));
    }

    /// <summary>
    /// The weights add up to 4, so kind 1 takes draws up to and including 0.25 and kind 3 the rest.
    /// Kinds of weight 0 are passed over even at draw 0, and a draw above 1 falls to the last kind
    /// with weight.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.26f, 3)]
    [InlineData(1.0001f, 3)]
    public void A_draw_only_ever_falls_on_a_kind_with_weight(float draw, int kind) =>
        Assert.Equal(kind, new UnitsIDSpawnChance([0, 1, 0, 3, 0]).KindAt(draw));

    // Two merge levels with even odds and five kinds of equal weight, with no kind set for the first purchase.
    private static TestGame WithEvenOdds(int freeTiles)
    {
        var game = TestGame.Saved(
            2, [.. Enumerable.Range(0, 8 - freeTiles).Select(tile => Soldier(tile, level: tile))], 1000, seed: 2);
        game.EditContent("config/unit_spawn_chance", odds =>
        {
            (odds["LevelChance"], odds["LevelDelta"]) = (new JsonArray(1, 0.5), 1);
            odds["UnitsIDSpawnChance"] = JsonNode.Parse("""[{ "UnitIDChance": [1, 1, 1, 1, 1] }]""");
        });
        return game.Start().StartRound();
    }

    private static void BuyUnit(TestGame game)
    {
        game.Tap("Buy Unit");
        game.Step(3);
    }

    private static void BuyTile(TestGame game)
    {
        game.Tap("Buy Tile");
        game.Step(3);
    }
}
