/*
 * Ties each kind of configuration to a retriever that can be called through IRemoteConfigRetriever
 * without knowing that kind. The derived records only fix the type of TargetConfig and inherit
 * Retreive from the base.
 */
using Modules.Zephrin.Tutorial;

namespace Modules.Zephrin.RemoteConfig;

/// <summary>The hook for updating one configuration. With no remote source, each leaves its target as shipped.</summary>
public abstract record ConfigRetriever<TConfig>(TConfig TargetConfig) : IRemoteConfigRetriever
{
    /// <summary>
    /// Empty rather than abstract, so a derived record needs no override and a caller no special
    /// case; an override is the place to change TargetConfig.
    /// </summary>
    public virtual void Retreive()
    {
    }
}

public sealed record CombatUnitsStatsRetriever(CombatUnitStatsConfig TargetConfig, string StringToParse = "")
    : ConfigRetriever<CombatUnitStatsConfig>(TargetConfig);

public sealed record HintConfigRetriever(HintConfig TargetConfig) : ConfigRetriever<HintConfig>(TargetConfig);

public sealed record LevelsOrderRetriever(LevelsCollection TargetConfig) : ConfigRetriever<LevelsCollection>(TargetConfig);

public sealed record MergeScreenHintsRetriever(TutorialStepsConfig TargetConfig)
    : ConfigRetriever<TutorialStepsConfig>(TargetConfig);

public sealed record TileConfigRetriever(TileConfig TargetConfig) : ConfigRetriever<TileConfig>(TargetConfig);
