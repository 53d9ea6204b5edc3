/*
 * Checks the economy from two sides. One test lets the auto player go through the first levels
 * with units priced out of reach and reads its report of the rounds. The other plays no battle: it
 * carries coins and a rising unit price through 150 levels, using the numbers from the content.
 */
using Modules.MergeMechanic.Data;
using Zephrin.App;
using Zephrin.App.Content;
using Zephrin.Engine.Storage;

namespace Zephrin.Game.Tests.Levels;

// How often the whole campaign is lost, and how long its battles take, is checked by scripts/check-autoplay.sh.
public sealed class PacingTests
{
    [Fact]
    public void A_player_who_never_buys_a_unit_is_stopped_by_level_5()
    {
        var rounds = new List<string>();
        using var game = new TestGame { Options = new LaunchOptions { Autoplay = new LevelRange(1, 5), Output = rounds.Add } };
        game.EditContent("config/prices", prices => prices["MonsterPriceMultiplier"] = 1_000_000);
        game.EditContent("config/auto_player", player => player["RestartLevelOnFailedAmount"] = 3);
        game.FrameTime = 0.05f;

        game.Start().WaitUntil(() => game.Host.ExitCode is not null, seconds: 600);

        Assert.InRange(game.LevelNumber, 2, 5);
        // The last line of the output is left out, and the three before it must be losses at the
        // level where the player got stuck, as many as the limit set above.
        Assert.All(rounds[^4..^1], round => Assert.StartsWith($"round level={game.LevelNumber} result=loss", round));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_reward_buys_two_to_six_units_far_into_the_endless_game(int lossesToEachBossAndCastle)
    {
        var content = new ContentLoader(new ContentFolder(new LaunchOptions().ContentFolder));
        var gold = content.Load<UpgradableValue>("config/gold");
        var priceStep = content.Load<PricesConfig>("config/prices").MonsterPriceMultiplier;
        var (coins, price) = (0, priceStep);

        for (var level = 0; level < 150; level++)
        {
            // Indexes 3 and 4 of each five are the boss and the castle. A loss there pays half the
            // reward, which is spent before the win and is not held to the range of 2 to 6.
            if (level % 5 >= 3)
                Spend(lossesToEachBossAndCastle * gold.WholeValue(level) / 2);
            Assert.InRange(Spend(gold.WholeValue(level)), 2, 6);
        }

        int Spend(int reward)
        {
            var units = 0;
            // Each unit raises the price by one step, and coins left over stay for the next call.
            // With a step of 10 and no units bought yet, 65 coins buy three, at 10, 20 and 30, and
            // leave 5.
            for (coins += reward; coins >= price; units++)
                (coins, price) = (coins - price, price + priceStep);
            return units;
        }
    }
}
