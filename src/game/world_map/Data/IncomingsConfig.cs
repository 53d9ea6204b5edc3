namespace Modules.Zephrin.WorldMap;

/// <summary>What a captured region earns.</summary>
/// <param name="Interval">Whole seconds between two ticks.</param>
public sealed record IncomeRate(int Capacity, int CoinsPerTick, int Interval);

/// <summary>The income of all regions.</summary>
public sealed record IncomingsConfig
{
    /// <summary>What an advert multiplies the collected coins by.</summary>
    public int RewardedMultiplier { get; init; }

    /// <summary>One for each region, in map order.</summary>
    public IReadOnlyList<IncomeRate> RegionsIncoming { get; init; } = [];

    public IncomeRate this[int order] => RegionsIncoming[order];
}
