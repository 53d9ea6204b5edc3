namespace Modules.Zephrin.LootboxMechanic.Data;

public sealed record LootboxRewardChance(float RewardChance, RarenessType RarenessType);

/// <summary>What one kind of box holds.</summary>
/// <param name="RewardAmount">The number of cards.</param>
/// <param name="MaxUnitRewardAmount">How many of them are units; the rest are coins.</param>
public sealed record LootboxReward(int RewardAmount, int MaxUnitRewardAmount, LootboxRewardChance[] LootboxRewardChance)
{
    /// <summary>The table's last entry owns the lowest draws. What the chances leave uncovered is common.</summary>
    /// <param name="value">A draw from 0 to 1.</param>
    public RarenessType GetRewardRarenessType(float value)
    {
        var sum = 0f;
        for (var i = LootboxRewardChance.Length - 1; i >= 0; i--)
        {
            sum += LootboxRewardChance[i].RewardChance;
            if (value < sum)
                return LootboxRewardChance[i].RarenessType;
        }

        return RarenessType.Common;
    }
}
