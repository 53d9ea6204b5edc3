namespace Modules.Zephrin.LateGame;

/// <summary>The game that goes on after the last level: where it saves its army, and how fast it gets harder.</summary>
public sealed record LateGameConfig
{
    public required bool UseLategame { get; init; }

    public required string TypeIDSaveKey { get; init; }

    public required string CurrentLevelSaveKey { get; init; }

    public required string PositionSaveKey { get; init; }

    public required string EnemyTowerSaveKey { get; init; }

    public required string BossIDSaveKey { get; init; }

    /// <summary>From one of the player's kinds to the enemy's.</summary>
    public required int EnemyUnitIDDelta { get; init; }

    /// <summary>Has no effect: a saved army is there as soon as its level is.</summary>
    public int AmountFramesToSkipBreforeRestoreState { get; init; }

    /// <summary>The level index from which growth is counted.</summary>
    public required int LateGameLevelStarts { get; init; }

    /// <summary>Levels to one step of a boss's growth. At 0 it never grows.</summary>
    public required int BossLevelRepeat { get; init; }

    /// <summary>Levels to one step of the castle's growth. At 0 it never grows.</summary>
    public required int CastleLevelRepeat { get; init; }

    /// <summary>The step that the current level has reached, of something that grows once in so many levels.</summary>
    public int GrowthStep(int repeat) => repeat == 0 ? 0 : (ProgressionInfo.CurrentLevel - LateGameLevelStarts) / repeat;
}

/// <summary>The endless game's bosses at each step of their growth.</summary>
public sealed record BossStatsConfig(UpgradableValue BossHP, UpgradableValue BossAttackPower, UpgradableValue BossSplashAttack)
{
    public (float HP, float AttackPower, float SplashAttack) GetBossStats(int level) =>
        (BossHP.Value(level), BossAttackPower.Value(level), BossSplashAttack.Value(level));
}

/// <summary>The endless game's buildings at each step of their growth.</summary>
/// <param name="CastleAttackBuff">The attack power of each soldier on the castle.</param>
/// <param name="TowerHP">Of a tower in the mirrored army, which grows with every level.</param>
public sealed record CastleStatsConfig(UpgradableValue CastleHP, UpgradableValue CastleAttackBuff, UpgradableValue TowerHP)
{
    public (int HP, float AttackPower) GetCasteStats(int level) => (CastleHP.WholeValue(level), CastleAttackBuff.Value(level));

    public int GetTowerHP(int level) => TowerHP.WholeValue(level);
}

/// <summary>The army that guards a boss or a castle when the board has nothing that may be copied.</summary>
public sealed record EmptyFieldListConfig(IReadOnlyList<EnemyUnitTemplate> EnemyUnitTemplate);
