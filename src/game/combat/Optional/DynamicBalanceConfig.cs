namespace Modules.Zephrin.Combat.Optional;

/// <summary>The settings of <see cref="DynamicGameBalanceSystem"/>.</summary>
/// <param name="RaiseEnemyStatsOnGameLoop">Whether enemies are raised to the army's strength beyond the last entry.</param>
public sealed record DynamicBalanceConfig(
    bool UseRebalanceStats, bool RaiseEnemyStatsOnGameLoop, bool UseLog, IReadOnlyList<LevelBalanceSettings> LevelBalanceSettings)
{
    public LevelBalanceSettings GetBalanceSettings(int level) => LevelBalanceSettings[level % LevelBalanceSettings.Count];
}

/// <summary>If the army is so many times as strong as the enemy, the enemy's health and attack are multiplied by these.</summary>
public sealed record LevelBalanceSettings(float StatsCompareDelta, float HPStatsDelta, float APStatsDelta);
