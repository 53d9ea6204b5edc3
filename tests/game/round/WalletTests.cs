using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Core;

namespace Zephrin.Game.Tests.Round;

public sealed class WalletTests
{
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

        Assert.Equal(380, game.CoinsShown);
    }
}
