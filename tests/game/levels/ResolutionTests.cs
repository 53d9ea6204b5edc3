/*
 * Checks that the resolution factor changes the size of the battlefield's picture but not the area
 * it covers. The factor is edited before the game starts, and the interface is then drawn into a
 * batch of the test's own, so that its first run can be examined.
 */
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Levels;

public sealed class ResolutionTests
{
    [Theory]
    [InlineData(1, 1080, 1920)]
    [InlineData(0.5f, 540, 960)]
    public void The_battlefield_is_drawn_into_a_picture_of_the_factor_s_size_that_lies_behind_the_whole_interface(
        float factor, int width, int height)
    {
        using var game = TestGame.Saved(3, [Soldier(tile: 0), Soldier(tile: 1)]);
        game.EditContent("config/resolution", factors => factors["DefaultResolution"] = factor);
        game.Start().StartRound();
        // The merge shows that a drag still finds its tiles when the picture is smaller than the
        // screen.
        game.Drag(fromTile: 1, toTile: 0);

        var interfaceDrawing = new QuadBatch();
        Drawing.Overlays.ForEach(overlay => overlay.Draw(interfaceDrawing));
        // Runs are drawn in order, so the first one lies behind all the others. Its corners must
        // span the screen from zero to full size.
        var first = interfaceDrawing.Runs[0];
        var corners = interfaceDrawing.Indices.Slice(first.FirstIndex, first.IndexCount).ToArray()
            .Select(index => interfaceDrawing.Vertices[index].Position.XY()).ToArray();

        var picture = Camera.Main.Target!;
        Assert.Equal((width, height), (picture.Width, picture.Height));
        Assert.Same(picture, first.Texture);
        Assert.Equal((Vector2.Zero, Screen.Size), (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
        Assert.Equal([Soldier(tile: 0, level: 1)], game.Board);
    }
}
