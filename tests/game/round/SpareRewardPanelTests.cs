/*
 * Checks RoundRewardMultiplierForAdPanel on a screen that Show builds. The round's reward is
 * already in the purse when the panel opens, so the panel may add only what an advert brings on
 * top, and both buttons must lead to the next level.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Core;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.Game.Tests.Round;

/// <summary>The reward panel that no screen carries, on a screen made for it here.</summary>
public sealed class SpareRewardPanelTests
{
    [Theory]
    [InlineData("Triple", 1500)]
    [InlineData("Skip", 1000)]
    public void It_adds_only_the_bonus_to_a_reward_that_is_paid_already(string choice, int balance)
    {
        using var game = TestGame.AtLevel(1, coins: 1000);
        // The 250 is part of the 1000 coins: the wallet text starts at 1000 - 250 = 750, and the
        // bonus reads 3 * 250 = 750. Tripling then adds only the missing 500, which makes 1500.
        AppContainer.Require<WalletsFacade>().RoundReward.Amount = 250;
        var panel = Show(game.World);
        Assert.Equal(("750", "+750"), (panel.WalletText.Text, panel.BonusCoinsAmount.Text));

        game.Tap(choice, patience: 7);
        if (choice == "Triple")
            game.WatchAdvert();
        game.WaitUntil(() => game.World.Any<NextLevelState>());

        Assert.Equal((balance, $"{balance}"), (game.Coins, panel.WalletText.Text));
    }

    [Fact]
    public void An_advert_left_early_leaves_a_way_on()
    {
        using var game = TestGame.AtLevel(1, coins: 1000);
        Show(game.World);
        game.WaitForRewardedAdvert();

        game.Tap("Triple");
        game.LeaveAdvert();
        // The short patience demands that Skip can be tapped soon after the advert is left.
        game.Tap("Skip", patience: 1);

        game.WaitUntil(() => game.World.Any<NextLevelState>());
        Assert.Equal(1000, game.Coins);
    }

    /// <summary>
    /// Builds the controls first and hands them to the panel before the screen is shown. It needs
    /// the world of a started game, and returns the panel so that a test can read its texts.
    /// </summary>
    private static RoundRewardMultiplierForAdPanel Show(World world)
    {
        var column = Column(
            Text("").As(out Label amount),
            Text("").As(out Label bonus),
            Text("").As(out Label wallet),
            TextButton("Triple", Skin.Purple).As(out Button triple),
            QuietButton("Skip").As(out Button skip));

        var panel = new RoundRewardMultiplierForAdPanel
        {
            CoinsAmount = amount,
            BonusCoinsAmount = bonus,
            WalletText = wallet,
            Button = triple.Object,
            NoThanksObject = skip,
            Flight = new CoinFlight(() => Art(Icon.Coin, 50).Get<Image>()),
            CoinsOrigin = amount.Transform,
            CoinsDestination = wallet.Transform,
            Headers = new RoundCompletedHeadersUIComponent(Text("Field"), Text("Boss"), Text("Castle")),
        };

        var screen = Stage.Spawn(Layer("Spare", column).With(new Canvas { Order = 1000 }, panel).Add(new ECSUIScreen()));
        screen.Init(world, world.NewEntity(), id: 0, layer: -1).Show();
        return panel;
    }
}
