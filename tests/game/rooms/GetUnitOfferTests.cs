/*
 * Checks the unit that is offered beside the board in exchange for an advert: which unit it is,
 * and how the offer behaves when the board has no free tile. The first test reads the model on
 * display; the second takes the offer, fills the board and frees a tile again.
 */
using Modules.MergeMechanic.Rooms;
using UAnalytics;
using Zephrin.App.UiKit;
using Zephrin.App.Units;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Rooms;

public sealed class GetUnitOfferTests
{
    [Theory]
    [InlineData(6, "Soldier 0")]
    [InlineData(7, "Sniper 7")]
    public void The_weakest_unit_is_offered_and_on_every_fifth_level_the_strongest(int level, string model)
    {
        using var game = TestGame.AtLevel(level, [Tank(0, level: 2), Soldier(1), Sniper(2, level: 7)]);

        Assert.Equal([model], TestGame.ModelsIn(game.Find("Get Unit")));
    }

    [Fact]
    public void An_advert_buys_the_unit_and_the_offer_waits_in_grey_while_the_board_is_full()
    {
        // Seven tanks leave just tile 7 free, so the unit from the advert lands there and fills
        // the board.
        using var game = TestGame.AtLevel(3, [.. Enumerable.Range(0, 7).Select(tile => Tank(tile, level: 4))]);
        var paint = game.World.All<GetUnitRoom>().First.Get<GetUnitRoom>().UnitsRenderers[(int)UnitKind.Tank].Renderers[0];
        game.WaitUntil(() => game.IsShown("Get Unit/Stars"));
        Assert.Equal([Icon.TierStars[1], Icon.TierStars[1]], game.StarsOf("Get Unit"));

        game.Tap("Get Unit");
        game.WatchAdvert();
        game.WaitForRewardedAdvert();
        game.Wait(0.2f);

        Assert.Equal((Tank(7, level: 4), 0), (game.Board[^1], game.Coins));
        // A saturation value of 1 goes with the grey picture and 0 with the coloured one.
        Assert.Equal((false, 1), (game.IsShown("Get Unit/Stars"), paint.SaturationValue));
        // Flushed first, so that the report is among the sent events when they are read.
        AnalyticsFacade.Flush();
        var report = SentEvents.All().Last(sent => sent.Name == "rewarded_ads_result").Values;
        Assert.Equal("get_unit Tank 4", $"{report["placement"]} {report["unit_type"]} {report["unit_level"]}");

        // Merging two tanks frees a tile, which brings the offer back.
        game.Drag(fromTile: 1, toTile: 0);
        game.Wait(0.2f);

        Assert.Equal((true, 0), (game.IsShown("Get Unit/Stars"), paint.SaturationValue));
    }
}
