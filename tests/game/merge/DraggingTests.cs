/*
 * Drags units across the board and checks where they end up, what they turn into and what is
 * drawn. Drag does a whole movement, while Carry and Release split it, so that a test can look at
 * the board with a unit still in the hand. Models, looks and entities that a merge, a sale or a
 * swap affects are fetched beforehand, because the tile leads to another unit or to none
 * afterwards.
 */
using Modules.MergeMechanic.Components;
using Zephrin.App.Units;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

public sealed class DraggingTests
{
    [Fact]
    public void Merged_units_are_still_there_after_a_restart()
    {
        using var game = TestGame.AtLevel(3, board:
            [Soldier(tile: 0, level: 1), Soldier(tile: 1, level: 1), Tank(tile: 4), Tank(tile: 7)]);

        game.Drag(fromTile: 1, toTile: 0);
        game.Drag(fromTile: 4, toTile: 7);
        game.Step();

        // A soldier unit is a squad of four models here, each changed to the look of level 2,
        // while a tank is a single one. Level 2 shows three stars.
        Assert.Equal(["Soldier 2", "Soldier 2", "Soldier 2", "Soldier 2"], Models(game.UnitOn(0)));
        Assert.Equal(["Tank 1"], Models(game.UnitOn(7)));
        Assert.Equal(3, Stars(game.UnitOn(0)));

        game.Restart();
        game.StartRound();

        Assert.Equal([Soldier(tile: 0, level: 2), Tank(tile: 7, level: 1)], game.Board);
    }

    [Fact]
    public void Units_that_cannot_merge_change_places()
    {
        using var game = TestGame.AtLevel(3, board:
            [Soldier(tile: 0), Sniper(tile: 1), Soldier(tile: 2, level: 4), Tank(tile: 4, level: 8), Tank(tile: 5, level: 8)]);
        var topTank = game.UnitOn(4);

        // The moves build on each other: the first brings the soldier to tile 1, the second
        // exchanges it there for the level 4 one. The tanks are equal but at the top level, 8, so
        // they change places too.
        game.Drag(fromTile: 0, toTile: 1);
        game.Drag(fromTile: 1, toTile: 2);
        game.Drag(fromTile: 4, toTile: 5);

        Assert.Equal(
            [Sniper(tile: 0), Soldier(tile: 1, level: 4), Soldier(tile: 2), Tank(tile: 4, level: 8), Tank(tile: 5, level: 8)],
            game.Board);
        // The board reads the same whether or not the equal tanks moved, so the entity itself is
        // compared.
        Assert.Equal(topTank, game.UnitOn(5));
        Assert.Equal(2, Stars(game.UnitOn(1)));
        Assert.All(game.Board, unit => AssertStandsOnItsTile(game, unit.Tile));
    }

    [Fact]
    public void A_unit_lands_on_the_tile_under_the_pointer_even_near_its_edge()
    {
        using var game = TestGame.AtLevel(3, board: [Soldier(tile: 0), Tank(tile: 13), Tank(tile: 8, level: 1)], tiles: 24);

        var from = 0;
        foreach (var (tile, neighbour) in new[] { (9, 13), (5, 1), (9, 8), (23, 22), (3, 7), (20, 16) })
        {
            // A third of the way to the neighbour is still on the tile's own side of the middle,
            // whether the neighbour is in the same row or, four numbers away, in the next.
            game.Drag(from, Vector2.Lerp(game.TilePoint(tile), game.TilePoint(neighbour), 0.33f));

            Assert.Equal(tile, game.Board.Single(unit => unit.Kind == UnitKind.Soldier).Tile);
            AssertStandsOnItsTile(game, from = tile);
        }
    }

    [Fact]
    public void On_a_crowded_board_a_press_picks_up_the_unit_that_is_seen_there()
    {
        using var game = TestGame.AtLevel(3, board:
            [.. Enumerable.Range(0, 24).Select(tile => new BoardUnit((UnitKind)(tile % 5), tile))]);

        // From its feet to its head: below them, the unit in front of a far one is seen.
        foreach (var unit in game.Board.Select(unit => game.UnitOn(unit.Tile)))
        {
            foreach (var height in new[] { 0.1f, 0.4f, 0.9f })
            {
                var point = Camera.Main.ToScreen(unit.Transform.Position + Axis.Up * height);
                Assert.Equal(unit.SceneObject, PointerRouter.HitTest(point));
            }
        }
    }

    [Fact]
    public void A_unit_goes_home_from_a_locked_tile_from_bare_ground_and_from_a_tap()
    {
        using var game = TestGame.AtLevel(3, board: [Soldier(tile: 1), Tank(tile: 2)]);

        // Tile 9 is locked, and 21 lies in a row that is not shown yet, so it counts as bare
        // ground.
        game.Drag(fromTile: 1, toTile: 9);
        game.Drag(fromTile: 1, toTile: 21);
        game.Host.Input.Press(game.TilePoint(2));
        game.Release(game.TilePoint(2));
        AssertStandsOnItsTile(game, 1);
        // The last drag shows that a tap leaves the tank ready to be picked up.
        game.Drag(fromTile: 2, toTile: 3);

        Assert.Equal([Soldier(tile: 1), Tank(tile: 3)], game.Board);
    }

    [Fact]
    public void Tiles_light_up_for_as_long_as_a_unit_is_carried()
    {
        using var game = TestGame.AtLevel(3, board:
            [Soldier(tile: 0), Soldier(tile: 2), Soldier(tile: 3, level: 1), Sniper(tile: 4)]);

        // Tile 2 has the same kind and level as the carried soldier. Tile 3 differs in level and
        // tile 4 in kind, so neither is lit.
        game.Carry(fromTile: 0, game.TilePoint(6));
        Assert.Equal(["0 Picked", "2 Mergeable", "6 Hover"], Highlights(game));

        game.MovePointer(game.TilePoint(0));
        game.Step(4);
        Assert.Equal(["0 Picked", "2 Mergeable"], Highlights(game));

        game.Release(game.TilePoint(0));
        Assert.Empty(Highlights(game));
    }

    [Fact]
    public void Sold_units_pay_and_vanish_down_the_pit_but_the_last_one_stays()
    {
        using var game = TestGame.AtLevel(3, board: [Soldier(tile: 0), Tank(tile: 1), Sniper(tile: 2)], coins: 100);
        var door = game.Find("Sell Pit").FindInChildren<Animator>()!;
        UnitModel[] sold = [.. Looks(game.UnitOn(0)), .. Looks(game.UnitOn(1))];

        game.Carry(fromTile: 0, game.SellPitPoint);
        Assert.Equal("Open", door.State);
        game.Release(game.SellPitPoint);
        game.Sell(tile: 1);
        game.Sell(tile: 2);
        game.Wait(1.5f);

        Assert.Equal([Sniper(tile: 2)], game.Board);
        // Two sales at 5 each; the sniper, by then the last unit, is refused.
        Assert.Equal(110, game.Coins);
        Assert.Equal([false, false, false, false], sold.Select(model => model.Object.IsActive));
        Assert.Equal("Shut", door.State);
    }

    [Fact]
    public void A_vehicle_that_is_merged_away_or_stored_leaves_no_look_behind()
    {
        using var game = TestGame.AtLevel(3, board: [Tank(tile: 0), Tank(tile: 1), Artillery(tile: 2)]);
        // The look of the tank on tile 0 is among them: the merge gives that unit a new one, so
        // all three must be gone.
        Entity[] looks = [.. game.Board.Select(unit => game.UnitOn(unit.Tile).Get<MergeUnitView>().Entity)];

        game.Drag(fromTile: 1, toTile: 0);
        game.Store(tile: 2);
        game.Step();

        Assert.DoesNotContain(looks, look => look.IsAlive);
    }

    private static void AssertStandsOnItsTile(TestGame game, int tile) =>
        Assert.Equal(App.Merge.BoardTemplate.TilePlace(tile), game.UnitOn(tile).Transform.Position.Flat());

    private static IEnumerable<string> Models(Entity unit) => Looks(unit).Select(model => model.Object.Name);

    private static List<UnitModel> Looks(Entity unit) => unit.SceneObject.FindAllInChildren<UnitModel>();

    private static int Stars(Entity unit) => unit.SceneObject.Tree().Count(part => part is { Name: "Star", IsActive: true });

    /// <summary>
    /// Default and Locked are a tile's plain looks, so what else is active is a highlight. The
    /// lines sort as text, with the number first, so tile 10 would come before tile 2.
    /// </summary>
    private static string[] Highlights(TestGame game) =>
    [
        .. game.World.All<TileViewRef>().SelectMany(tile => tile.Transform.Children
            .Where(look => look.Object is { IsActive: true, Name: not ("Default" or "Locked") })
            .Select(look => $"{tile.Get<TileViewRef>().ID} {look.Object.Name}")).Order(),
    ];
}
