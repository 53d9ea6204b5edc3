/*
 * Checks that the coins on display catch up with the wallet as coins fly to it, and that the coins
 * of a CoinsAnimPanel keep to their timing. The wallet changes at once, the display with the
 * flight.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Core;
using Zephrin.Engine.UI;

namespace Zephrin.Game.Tests.Round;

public sealed class WalletTests
{
    /// <summary>
    /// Looked up at each use, so a game has to be started first.
    /// </summary>
    private static Wallet Purse => AppContainer.Require<WalletsFacade>().Player;

    [Fact]
    public void The_display_waits_for_a_delayed_flight_and_counts_up_with_its_coins()
    {
        using var game = TestGame.Saved(level: 1, coins: 40).Start();
        game.Wait(0.1f);
        Purse.Add(1003);
        game.World.Send(new CustomWalletShowCoinsAnim(Vector3.Zero, 40, 1043)).Set(new WaitTimer(1));

        game.Wait(1.2f);
        Assert.True(game.IsShown("Flying Coin"));
        List<int> shown = [];
        for (var frame = 0; frame < 90; frame++, game.Step())
            shown.Add(game.CoinsShown);

        Assert.Equal((40, 1043), (shown[0], shown[^1]));
        // The display may only rise, and more than ten different values show that it counts
        // instead of jumping.
        Assert.Equal(shown.Order(), shown);
        Assert.True(shown.Distinct().Count() > 10);
        Assert.False(game.IsShown("Flying Coin"));
    }

    [Fact]
    public void Coins_spent_during_a_flight_are_gone_from_the_display_when_it_ends()
    {
        using var game = new TestGame().Start();
        Purse.Add(500);
        game.World.Send(new CustomWalletShowCoinsAnim(Vector3.Zero, 0, 500, ExtraDelay: 5));
        game.Wait(0.3f);
        Purse.Add(-120);
        game.Wait(1.2f);

        // 500 - 120 = 380: the display ends on what the wallet holds, not on the 500 that the
        // flight was sent with.
        Assert.Equal(380, game.CoinsShown);
    }

    [Fact]
    public void The_coins_of_a_panel_set_out_one_after_another_and_fade_as_they_arrive()
    {
        using var host = new TestHost();
        Image[] coins = [new(), new()];
        var panel = new CoinsAnimPanel
        {
            Coins = coins,
            StartPosition = new Vector2(10, 0),
            FinalPosition = new Vector2(300, 400),
            FlySratyDelay = 0.2f,
            FlyDelay = 0.4f,
            FlyDuration = 1,
        };
        Stage.Spawn(Frame.New("Panel", new Canvas(), panel).WithChildren(coins.Select(coin => Frame.New("Coin", coin))));

        // The second showing begins with coins that have arrived and faded, so it proves that
        // OnOpen puts them back.
        for (var showing = 0; showing < 2; showing++)
        {
            panel.OnOpen();
            host.Wait(0.4f);
            // The first coin leaves at 0.2 seconds and the second at 0.2 + 0.4 = 0.6, so at 0.4
            // only one is out. The second arrives at 1.6, just before the look at 1.7.
            Assert.Equal([true, false], coins.Select(coin => coin.Object.IsActive));
            Assert.Equal((panel.StartPosition, 1), (coins[1].Frame.AnchorOffset, coins[1].Alpha));

            host.Wait(1.3f);
            Assert.All(coins, coin => Assert.Equal((panel.FinalPosition, 0), (coin.Frame.AnchorOffset, coin.Alpha)));
        }
    }
}
