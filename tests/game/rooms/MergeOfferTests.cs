using Zephrin.App.UiKit;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Rooms;

public sealed class MergeOfferTests
{
    [Fact]
    public void A_whole_advert_raises_the_merged_unit_again_and_that_is_saved_at_once()
    {
        using var game = Offering(level: 4, [Tank(0, level: 4), Tank(1, level: 4)]);

        game.Drag(fromTile: 1, toTile: 0);

        Assert.Equal(Enumerable.Repeat(Icon.TierStars[1], 3), game.StarsOf("Merge Offer/Now"));
        Assert.Equal([Icon.TierStars[2]], game.StarsOf("Merge Offer/Next"));
        Assert.Equal(["Tank 5"], TestGame.ModelsIn(game.Find("Merge Offer/Now")));
        Assert.Equal(["Tank 6"], TestGame.ModelsIn(game.Find("Merge Offer/Next")));
        Assert.False(game.IsShown("No thanks"));

        game.WaitForRewardedAdvert();
        game.Tap("Level up");
        game.LeaveAdvert();
        Assert.Equal([Tank(0, level: 5)], game.Board);

        game.WaitForRewardedAdvert();
        game.Tap("Level up");
        game.WatchAdvert();
        game.Step();
        Assert.False(game.IsShown("Merge Offer"));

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

        var seen = "";
        for (var tile = 0; tile < 4; tile++)
        {
            game.Drag(fromTile: tile + 4, toTile: tile);
            seen += game.IsShown("Merge Offer") ? "x" : "-";
            game.DismissPopups();
        }

        Assert.Equal(offers, seen);
        Assert.Equal(Enumerable.Range(0, 4).Select(tile => Tank(tile, unitLevel + 1)), game.Board);
    }

    [Fact]
    public void A_unit_that_was_once_the_next_level_is_later_shown_as_the_current_one()
    {
        using var game = Offering(level: 4, [Tank(0), Tank(1), Tank(2, level: 1)], mergesBetween: 0);
        game.Drag(fromTile: 1, toTile: 0);
        game.DismissPopups();

        game.Drag(fromTile: 2, toTile: 0);

        Assert.Equal(["Tank 2"], TestGame.ModelsIn(game.Find("Merge Offer/Now")));
        Assert.Equal(["Tank 3"], TestGame.ModelsIn(game.Find("Merge Offer/Next")));
    }

    private static TestGame Offering(int level, BoardUnit[] board, int mergesBetween = 2)
    {
        var game = TestGame.Saved(level, board);
        game.EditContent("config/merge_offer", json => json["ShowAfterMergeAmount"] = mergesBetween);
        game.KeepsPopups = true;
        return game.Start().StartRound();
    }
}
