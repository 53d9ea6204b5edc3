/*
 * Checks where coins land after a sale or a boss's fall, and what a chest pays while it is hit.
 * Expected amounts and times are taken from the shared ChestConfig, so the tests follow changes to
 * its values. Coins are found by their tag in the world of the running game.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Chest;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Core;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;
using static Zephrin.Game.Tests.Bosses.Staging;

namespace Zephrin.Game.Tests.Bosses;

public sealed class CoinAndChestTests
{
    private static ChestConfig Config => TestGame.Systems.Shared<ChestConfig>();

    [Fact]
    public void A_sale_scatters_coins_that_land_and_go()
    {
        using var game = Battle(BossZone(10), [Soldier(0), Soldier(1)]);

        game.Sell(tile: 1);
        // The extra 0.1 lets the jumps finish, since the height is compared with the ground below.
        game.Wait(Config.JumpDuration + 0.1f);

        var coins = game.World.All<CoinTag>();
        Assert.Equal(Config.OnSellAmount, coins.Select(coin => coin.Transform.Position).Distinct().Count());
        Assert.All(coins, coin => Assert.Equal(0, coin.Transform.Position.Y, tolerance: 0.001f));
        game.WaitUntil(() => coins.IsEmpty, seconds: 4);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(""", { "Towers": [{ "Look": "Bunker", "At": [0, 9], "HP": 500, "Count": 1 }] }""", false)]
    public void A_boss_leaves_a_spiral_of_coins_only_as_the_last_enemy(string laterZone, bool spiral)
    {
        using var game = Battle(BossZone(12) + laterZone, [Tank(1, level: 8)]);
        // Taken before the attack, while the boss is sure to be there. The spiral is centred 3
        // behind this position.
        var place = game.Boss.Transform.Position + Axis.Back * 3;
        game.Attack();

        game.WaitUntil(() => !game.Boss.IsStanding, seconds: 20);
        // Coins appear one after another, so the last needs all the delays plus its own jump.
        game.Wait(Config.JumpDuration + Config.FinalCoinsSpawnDelay * Config.FinalCoinsAmount);

        var coins = game.World.All<CoinTag>().Select(coin => coin.Transform.Position - place).ToArray();
        // Skip leaves out the centre cell. Without coins Take(0) makes the list empty, and the
        // check of the cells passes.
        var cells = new HexHelper(Config.Radius, Config.Scale).GetSpiral(Vector3.Zero, steps: 4).Skip(1).Take(coins.Length);
        Assert.Equal(spiral ? Config.FinalCoinsAmount : 0, coins.Length);
        Assert.All(cells, cell => Assert.Contains(coins, coin => Vector2.Distance(coin.XZ(), cell.XZ()) < 0.05f));
    }

    [Fact]
    public void A_chest_shows_its_time_wobbles_under_fire_and_pays_more_each_time()
    {
        using var game = Battle(BossZone(10), [Soldier(0)]);
        var wallets = AppContainer.Require<WalletsFacade>();
        // This system is run by hand, so each hit is paid at a known moment.
        var rewards = game.Unlisted(new ChestCoinsRewardSystem());
        Assert.False(game.IsShown("Chest Timer"));

        var chest = TestGame.Systems.Systems().OfType<ChestControllSystem>().Single().SpawnChest();
        game.Wait(Config.LifeTime / 4);
        Assert.Equal(0.75f, game.Find("Chest Timer/Bar/Backdrop").Get<Image>().FillAmount, tolerance: 0.02f);

        for (var hit = 0; hit < 2; hit++)
        {
            chest.Add<ChestDestroyedSignal>().Set(new ApplyDamageSignal(1));
            rewards.Run();
            game.Step(2);
        }

        Assert.NotEqual(Vector3.One, chest.Transform.LocalScale);
        // The first hit pays CoinsPerTick and the second TickDelta more, which adds up to twice
        // the one and once the other. The HP below has grown by TickDelta at both hits.
        Assert.Equal(2 * Config.CoinsPerTick + Config.TickDelta, wallets.RoundReward.Amount);
        Assert.Equal(Config.DamagePerTick + 2 * Config.TickDelta, chest.Get<Chest>().HP);
        Assert.InRange(game.World.All<CoinTag>().Count, 2 * Config.MinCoinAmount, 2 * Config.MaxCoinAmount);
    }
}
