namespace Modules.Zephrin.Offers;

/// <summary>How many coins an advert is worth on the merge step.</summary>
public sealed record RewardButtonCoinsConfig
{
    public int RewardButtonCoinsBaseAmount { get; init; }

    /// <summary>Levels from one raise to the next; 0 for no raises.</summary>
    public int RewardButtonCoinsDelta { get; init; }

    /// <summary>The size of a raise.</summary>
    public int RewardButtonCoinsAddAmount { get; init; }

    /// <summary>For each round lost since the last win or the last offer taken.</summary>
    public int AdditionalCoinsPerLose { get; init; }

    /// <param name="level">Counted from 0.</param>
    public int Offer(int level, int losses)
    {
        var raises = RewardButtonCoinsDelta == 0 ? 0 : level / RewardButtonCoinsDelta;
        return Scalar.ToInt(
            RewardButtonCoinsBaseAmount + (double)raises * RewardButtonCoinsAddAmount + (double)losses * AdditionalCoinsPerLose);
    }
}
