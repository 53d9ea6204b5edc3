/*
 * Checks the window that offers to raise a freshly merged unit by one more level for an advert.
 * Offering starts a round with a chosen gap between offers and with popups left open; dragging one
 * unit onto its equal then triggers the window. The tests look at what it shows, when it comes and
 * what the advert gives. A separate test measures how the unit models fit into their pictures.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.MergePopup.Components;
using Zephrin.App.UiKit;
using Zephrin.App.Units;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Rooms;

public sealed class MergeOfferTests
{
    [Fact]
    public void A_whole_advert_raises_the_merged_unit_again_and_that_is_saved_at_once()
    {
        using var game = Offering(level: 4, [Tank(0, level: 4), Tank(1, level: 4)]);

        game.Drag(fromTile: 1, toTile: 0);

        // Two tanks of level 4 make a level 5 with three stars of one sort; level 6 starts over
        // with one star of the next sort.
        Assert.Equal(Enumerable.Repeat(Icon.TierStars[1], 3), game.StarsOf("Merge Offer/Now"));
        Assert.Equal([Icon.TierStars[2]], game.StarsOf("Merge Offer/Next"));
        Assert.Equal(["Tank 5"], TestGame.ModelsIn(game.Find("Merge Offer/Now")));
        Assert.Equal(["Tank 6"], TestGame.ModelsIn(game.Find("Merge Offer/Next")));
        Assert.False(game.IsShown("No thanks"));

        game.WaitForRewardedAdvert();
        game.Tap("Level up");
        // Leaving the advert early gives nothing: the unit stays at level 5 and the offer can be
        // taken up again.
        game.LeaveAdvert();
        Assert.Equal([Tank(0, level: 5)], game.Board);

        game.WaitForRewardedAdvert();
        game.Tap("Level up");
        game.WatchAdvert();
        game.Step();
        Assert.False(game.IsShown("Merge Offer"));

        // Restarted one frame after the reward, so level 6 must already have been saved.
        game.Restart();
        Assert.Equal([Tank(0, level: 6)], game.StartRound().Board);
    }

    [Theory]
    [InlineData(3, 0, "----")]
    [InlineData(4, 0, "x--x")]
    [InlineData(4, 7, "----")]
    public void It_comes_with_the_first_merge_and_every_few_after_unless_too_early_or_at_the_top(
        int level, int unitLevel, string offers)
    {
        using var game = Offering(level, [.. Enumerable.Range(0, 8).Select(tile => Tank(tile, unitLevel))]);

        // Four merges give one mark each. With a gap of 2, "x--x" is an offer, two merges without
        // one, and another offer. Tanks of level 7 merge into level 8, where there is nothing left
        // to offer.
        var seen = "";
        for (var tile = 0; tile < 4; tile++)
        {
            game.Drag(fromTile: tile + 4, toTile: tile);
            seen += game.IsShown("Merge Offer") ? "x" : "-";
            game.DismissPopups();
        }

        Assert.Equal(offers, seen);
        // Dismissed offers must not raise anything, so the merged units are exactly one level up.
        Assert.Equal(Enumerable.Range(0, 4).Select(tile => Tank(tile, unitLevel + 1)), game.Board);
    }

    [Fact]
    public void A_unit_that_was_once_the_next_level_is_later_shown_as_the_current_one()
    {
        // A gap of 0 brings the window on both merges. The first shows Tank 2 as the next level,
        // and the second has to show that same model as the current one.
        using var game = Offering(level: 4, [Tank(0), Tank(1), Tank(2, level: 1)], mergesBetween: 0);
        game.Drag(fromTile: 1, toTile: 0);
        game.DismissPopups();

        game.Drag(fromTile: 2, toTile: 0);

        Assert.Equal(["Tank 2"], TestGame.ModelsIn(game.Find("Merge Offer/Now")));
        Assert.Equal(["Tank 3"], TestGame.ModelsIn(game.Find("Merge Offer/Next")));
    }

    [Fact]
    public void Every_unit_stands_clear_of_the_edges_of_its_picture_whichever_way_its_rotor_points()
    {
        const float margin = 0.05f;
        using var game = TestGame.AtLevel(4);
        game.FrameTime = 0.1f;
        var room = game.World.All<MergePopupUnitRoom>().First.Get<MergePopupUnitRoom>();
        // Crowded units are gathered instead of failing on the first, so one run names them all
        // with their extents.
        List<string> crowded = [];
        foreach (var kind in Enum.GetValues<UnitKind>())
        {
            for (var level = 0; level < UnitModels.Levels; level++)
            {
                room.Root.ShowUnit((int)kind, level);
                var (low, high) = (Vector2.One, Vector2.Zero);
                // 64 frames of 0.1 seconds follow the moving parts for 6.4 seconds, and the
                // extents grow to hold each frame.
                for (var frame = 0; frame < 64; frame++, game.Step())
                {
                    var (lowNow, highNow) = Picture(room.Root.UnitAt((int)kind, level), room.CameraFrom);
                    (low, high) = (Vector2.Min(low, lowNow), Vector2.Max(high, highNow));
                }

                // The distance to the nearest edge on each axis: a low of 0.04 leaves 0.04, and a
                // high of 0.97 leaves 0.03. Both are under the margin.
                var least = Vector2.Min(low, Vector2.One - high);
                if (Math.Min(least.X, least.Y) < margin)
                    crowded.Add($"{kind} {level} from {low} to {high}");
            }
        }

        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }

    /// <summary>The corners of what a camera shows of a model, as shares of its picture.</summary>
    private static (Vector2 Low, Vector2 High) Picture(SceneObject model, Camera camera)
    {
        // Starting from the opposite extremes lets the first vertex set both corners.
        var (low, high) = (Vector2.One * float.MaxValue, Vector2.One * float.MinValue);
        // Hidden or disabled parts are not drawn, so they must not widen the picture.
        foreach (var part in model.FindAllInChildren<MeshVisual>(includeInactive: false).Where(part => part.Enabled))
        {
            foreach (var vertex in part.Mesh.Vertices)
            {
                var point = camera.ToScreen(Vector3.Transform(vertex.Position, part.Transform.WorldMatrix)) / Screen.Size;
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        return (low, high);
    }

    /// <summary>
    /// The gap is edited before the start so that the game runs with it. The caller owns the
    /// returned game and disposes of it.
    /// </summary>
    private static TestGame Offering(int level, BoardUnit[] board, int mergesBetween = 2)
    {
        var game = TestGame.Saved(level, board);
        game.EditContent("config/merge_offer", json => json["ShowAfterMergeAmount"] = mergesBetween);
        game.KeepsPopups = true;
        return game.Start().StartRound();
    }
}
