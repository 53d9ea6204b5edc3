using System.Text.Json.Serialization;

namespace Modules.Zephrin.LateGame;

/// <summary>What a copied unit can turn into.</summary>
/// <param name="Amount">For a tower, how many such soldiers stand on it.</param>
public readonly record struct ReplaceRule(int ID, int Level, int Amount = 0)
{
    public static ReplaceRule None => new(-1, -1, -1);

    public bool IsNone => ID == None.ID;
}

/// <summary>The replacements for one level of a kind.</summary>
public sealed record ReplaceLevel(int LevelID, IReadOnlyList<ReplaceRule> UnitsPool);

/// <summary>The replacements for one enemy kind.</summary>
public sealed record ReplaceUnit(int UnitID, IReadOnlyList<ReplaceLevel> UnitLevels);

/// <summary>A chance for each copied unit to be replaced, and the pools that its replacement is drawn from.</summary>
public abstract record ReplacementTable
{
    /// <summary>From 0 to 1.</summary>
    public required float ReplaceChance { get; init; }

    public required IReadOnlyList<ReplaceUnit> ReplaceRules { get; init; }

    /// <summary>Draws from the first pool for the kind and level that is not empty.</summary>
    public ReplaceRule FindReplaceRule(int unitID, int unitLevel) => ReplaceRules
        .Where(kind => kind.UnitID == unitID)
        .SelectMany(kind => kind.UnitLevels)
        .FirstOrDefault(level => level.LevelID == unitLevel && level.UnitsPool.Count > 0) is { } found
        ? Rng.Logic.Pick(found.UnitsPool)
        : ReplaceRule.None;
}

/// <summary>Turns copied units into other units.</summary>
public sealed record UnitsReplaceRules : ReplacementTable;

/// <summary>Turns copied units into manned towers.</summary>
public sealed record TowerReplaceRule : ReplacementTable
{
    [JsonIgnore]
    public Template<ViewElement> TowerView { get; init; } = null!;
}
