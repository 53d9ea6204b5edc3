/*
 * Checks how a draw picks a rarity, and how a rarity then picks a unit, a level or an amount of
 * gold from the configured lists.
 */
using Modules.Zephrin.LootboxMechanic;
using Modules.Zephrin.LootboxMechanic.Data;
using static Modules.Zephrin.LootboxMechanic.RarenessType;

namespace Zephrin.Game.Tests.Lootboxes;

public sealed class RollTests
{
    /// <summary>
    /// Ranges add up from the last entry: Rare takes draws below 0.125, Uncommon the next 0.25 up
    /// to 0.375, and Common the rest, so a draw equal to a bound belongs to the next range.
    /// </summary>
    [Theory]
    [InlineData(0, Rare)]
    [InlineData(0.125f, Uncommon)]
    [InlineData(0.374f, Uncommon)]
    [InlineData(0.375f, Common)]
    public void The_rarity_table_is_walked_from_its_end(float draw, RarenessType rarity) =>
        Assert.Equal(rarity, new LootboxReward(1, 1, [new(0.25f, Uncommon), new(0.125f, Rare)]).GetRewardRarenessType(draw));

    [Fact]
    public void A_rarity_draws_from_the_whole_of_its_first_entry_and_an_unlisted_one_falls_back()
    {
        using var host = new TestHost();
        var config = new RewardsConfig
        {
            UnitRarenesses = [new(Rare, [3, 4]), new(Rare, [1])],
            UnitLevels = [new(Rare, 2, 3), new(Rare, 8, 8)],
            GoldAmount = [new(Rare, 7, 7)],
            DefaultGoldReward = 50,
        };

        Assert.Equal([3, 4], Draws(config.GetRarenessID));
        Assert.Equal([2, 3], Draws(config.GetUnitLevel));
        Assert.Equal([7], Draws(config.GetGoldAmount));
        Assert.Equal((0, 0, 50), (config.GetRarenessID(Common), config.GetUnitLevel(Common), config.GetGoldAmount(Common)));

        // Fifty draws make it next to certain that both of two values turn up.
        static int[] Draws(Func<RarenessType, int> draw) =>
            [.. Enumerable.Range(0, 50).Select(_ => draw(Rare)).Distinct().Order()];
    }
}
