/*
 * Buys one more tile on boards of 8 to 23 tiles and checks that the tiles, the barracks and the
 * pit stay in view and can still be used.
 */
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

public sealed class BoardFramingTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(11)]
    [InlineData(15)]
    [InlineData(23)]
    public void The_tiles_the_barracks_and_the_pit_stay_within_reach_as_the_board_grows(int tiles)
    {
        using var game = TestGame.AtLevel(12, [Soldier(0), Tank(1), Sniper(2)], coins: 100_000, tiles);

        game.BuyTile();
        game.Wait(1);

        var (bottom, top) = (game.Find("Get Coins").Frame.ScreenRect.Max.Y, game.Find("Level Strip").Frame.ScreenRect.Min.Y);
        var room = Rect.Between(new(40, bottom), new(Screen.Width - 40, top));
        // Tiles count from 0, so the tile just bought has the number `tiles`, and tiles + 1 points
        // are needed to include it.
        Vector2[] points = [.. Enumerable.Range(0, tiles + 1).Select(game.TilePoint), game.BarracksPoint, game.SellPitPoint];
        Assert.All(points, point => Assert.True(room.Contains(point), $"{point} is out of view"));

        game.Drag(fromTile: 0, toTile: tiles);
        game.Drag(fromTile: 1, game.BarracksPoint);
        game.Sell(tile: 2);
        Assert.Equal([Soldier(tiles)], game.Board);
    }
}
