namespace Modules.MergeMechanic.Data;

/// <summary>Which kinds a purchase can bring on one level of the game.</summary>
/// <param name="UnitIDChance">A weight for each kind.</param>
/// <param name="FirstUnitIDToSpawn">The kind of the level's first purchase, or -1 to leave that to chance too.</param>
public sealed record UnitsIDSpawnChance(float[] UnitIDChance, int FirstUnitIDToSpawn = UnitSpawnChance.NoKind)
{
    /// <summary>The kind on which a draw from 0 to 1 falls, or -1 if none has any weight.</summary>
    public int KindAt(float draw)
    {
        var (sum, reached, kind) = (UnitIDChance.Sum(), 0f, UnitSpawnChance.NoKind);
        for (var candidate = 0; candidate < UnitIDChance.Length && sum > 0; candidate++)
        {
            if (UnitIDChance[candidate] <= 0)
                continue;

            // Rounding can leave the total just short of the draw, which then falls to the last kind with weight.
            kind = candidate;
            reached += UnitIDChance[candidate] / sum;
            if (reached >= draw)
                break;
        }

        return kind;
    }
}

/// <summary>The odds of what a purchase brings.</summary>
public sealed record UnitSpawnChance
{
    public const int NoKind = -1;

    public required int MaxUnitID { get; init; }
    public required UnitsIDSpawnChance GetUnitChances { get; init; }

    /// <summary>For each merge level, the chance of rolling it or a higher one.</summary>
    public required float[] LevelChance { get; init; }

    /// <summary>Levels of the game for each further merge level that can be rolled.</summary>
    public required float LevelDelta { get; init; }

    /// <summary>One for each level of the game; the last serves all later levels.</summary>
    public required UnitsIDSpawnChance[] UnitsIDSpawnChance { get; init; }

    private UnitsIDSpawnChance Current =>
        UnitsIDSpawnChance[Math.Min(ProgressionInfo.CurrentLevel, UnitsIDSpawnChance.Length - 1)];

    public int GetRandomLevel()
    {
        var level = Scalar.Clamp(Scalar.ToInt((ProgressionInfo.CurrentLevel + 1) / LevelDelta), 0, LevelChance.Length - 1);
        var draw = Rng.Value;
        while (level > 0 && draw >= LevelChance[level])
            level--;

        return level;
    }

    /// <param name="firstTry">Whether this is the first purchase since the level was spawned.</param>
    public int GetRandomUnitIdWeighted(bool firstTry) => FixedKind(firstTry) ?? Current.KindAt(Rng.Value);

    /// <summary>Reads the weights as thresholds, from the last kind down.</summary>
    public int GetRandomUnitId(bool firstTry)
    {
        if (FixedKind(firstTry) is { } fixedKind)
            return fixedKind;

        Log.Info("TRUE");
        var draw = Rng.Value;
        var kind = Array.FindLastIndex(Current.UnitIDChance, threshold => threshold > draw);
        return kind == NoKind ? Rng.Range(0, MaxUnitID + 1) : kind;
    }

    public int GetUnitOnRewarded() => GetUnitChances.KindAt(Rng.Value);

    private int? FixedKind(bool firstTry) =>
        firstTry && Current.FirstUnitIDToSpawn != NoKind && ProgressionInfo.CurrentLevel < UnitsIDSpawnChance.Length - 1
            ? Current.FirstUnitIDToSpawn
            : null;
}
