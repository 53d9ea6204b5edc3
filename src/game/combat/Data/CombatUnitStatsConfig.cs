namespace Modules.Zephrin.Combat;

/// <summary>The numbers of every kind of fighter. Those of a squad's kind are for each of its members.</summary>
public sealed class CombatUnitStatsConfig
{
    private const string NoName = "NAME NOT FOUND";

    private IReadOnlyList<CombatUnitStats> _stats = [];

    public required IReadOnlyList<CombatUnitStats> CombatUnitStats { get => _stats; init => _stats = value; }

    public CombatUnitStats? GetUnitStats(int unitID) => _stats.FirstOrDefault(stats => stats.CombatUnitID == unitID);

    public string GetUnitName(int unitID) => GetUnitStats(unitID)?.CombatUnitName ?? NoName;

    public string GetUnitName(int unitID, int unitLevel) => GetUnitStats(unitID)?.LevelStats[unitLevel].CombatUnitName ?? NoName;

    /// <summary>What a window calls a kind in a tier, counted from 1.</summary>
    public string GetTierName(int unitID, int tier) =>
        GetUnitStats(unitID)?.LevelStats[(tier - 1) * MergeUnit.LevelsPerTier].CombatUnitName ?? "Error!";

    /// <summary>No kind counts as human, so every purchase sounds like a machine's.</summary>
    public bool IsHuman(int unitID) => false;

    /// <summary>The table as text: one JSON object for each kind, each followed by a semicolon.</summary>
    public string ToConfigString() => string.Concat(_stats.Select(stats => $"{StatsText.Write(stats)};"));

    /// <summary>Replaces the table by the one in a text, if that holds any entry and all of it can be read.</summary>
    public void ApplyConfigFromString(string from)
    {
        var pieces = from.Split(';', StringSplitOptions.TrimEntries);
        Log.Info(Invariant($"ApplyConfigFromString : resLenght = {pieces.Length}"));

        var read = new List<CombatUnitStats>();
        foreach (var (index, piece) in pieces.Index().Where(piece => piece.Item.Length > 0))
        {
            Log.Info(Invariant($"Parsing elemet {index} in units stats config = {piece}"));
            read.Add(StatsText.Read(piece));
        }

        if (read.Count > 0)
            _stats = read;
    }
}

/// <summary>The numbers of one kind of fighter.</summary>
public sealed record CombatUnitStats
{
    public string CombatUnitName { get; init; } = "";
    public int CombatUnitID { get; init; }
    public float AttackDistance { get; init; }
    public float AggroRadius { get; init; }
    public float FindTargetDelay { get; init; } = 0.33f;
    public float Speed { get; init; } = 3.5f;
    public float RotationSpeed { get; init; } = 5;
    public float SeparationRadius { get; init; } = 0.5f;
    public float TargetOffset { get; init; } = 1;
    public IReadOnlyList<LevelStats> LevelStats { get; init; } = [];

    /// <summary>The numbers at a merge level; one beyond the list wraps around.</summary>
    public LevelStats AtLevel(int level) => LevelStats[level % LevelStats.Count];
}

/// <summary>The numbers of a kind at one merge level.</summary>
public sealed record LevelStats
{
    public string CombatUnitName { get; init; } = "";
    public int ProjectileID { get; init; }
    public int HP { get; init; }
    public float AttackPower { get; init; }
    public float SplashAttackPower { get; init; }
    public bool OverrideColliderSize { get; init; }

    /// <summary>The body's width and depth.</summary>
    public Vector2 ColliderSize { get; init; }

    public bool OverrideAgentRadius { get; init; }
    public float AgentRadius { get; init; }
}
