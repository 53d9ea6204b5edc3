namespace Modules.Zephrin.Rewards;

/// <summary>A granted unit, so many copies of one in a bundle, or a lootbox's coins.</summary>
/// <param name="ID">The unit's kind; -1 for coins.</param>
/// <param name="Level">Counted from 0; -1 for coins.</param>
/// <param name="Amount">A bundle's copies, or the coins. In a queue every entry is one unit, whatever this says.</param>
public readonly record struct UnitsRewards(int ID, int Level, int Amount = 1);

/// <summary>One batch of owed units. Make it with <see cref="UnitRewardQueue.OweUnits"/>, which also saves it.</summary>
public record struct IAPSpawnUnitReward(Queue<UnitsRewards> SpawnUnitQueue);

/// <summary>Keeps a batch off the board until it has been presented. A restart lets it go.</summary>
public struct HeldBackTag;
