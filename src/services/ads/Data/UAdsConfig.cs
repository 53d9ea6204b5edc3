namespace UAds;

/// <summary>Names that the advertising layer is known by outside the code.</summary>
public static class StaticData
{
    public const string ResourcesSubforlder = "UAds/";
    public const string NoAdsSaveKey = "pa_nask";
}

/// <summary>The asset that carries the advertising configuration.</summary>
public sealed record UAdsConfigSO
{
    public UAdsConfig UAdsConfig { get; init; } = new();
}

/// <summary>Which adverts show, how often and under which names.</summary>
public sealed record UAdsConfig
{
    public NoAdsBehaviourConfig NoAdsBehaviourConfig { get; init; } = new();
    public InterstitialShowDeciderConfig InterstitialShowDeciderConfig { get; init; } = new();
    public PlacementsConfig DefaultPlacements { get; init; } = new();
    public bool EnableBannerOnStart { get; init; } = true;
    public bool EnableMRECOnStart { get; init; } = true;

    /// <summary>Lets the start-up scene go on without waiting for the consent gate.</summary>
    public bool UseFakeAdsInEditor { get; init; } = true;

    /// <summary>Lets either kind of full-screen advert stand in for the other while that one is not ready.</summary>
    public bool UseRewardedAndInterstitialAdsInterchangeably { get; init; }
}

/// <summary>What becomes of each kind of advert once the player has bought their removal.</summary>
public sealed record NoAdsBehaviourConfig
{
    public NoAdsAdUnitBehaviour Interstitial { get; init; } = NoAdsAdUnitBehaviour.ExecuteAction;
    public NoAdsAdUnitBehaviour Rewarded { get; init; } = NoAdsAdUnitBehaviour.ShowAdAsUsual;
    public BannerBehaviour Banner { get; init; } = BannerBehaviour.Disabled;
    public BannerBehaviour MREC { get; init; } = BannerBehaviour.Disabled;
}

/// <summary>How a request for a full-screen advert ends for a no-ads buyer.</summary>
public enum NoAdsAdUnitBehaviour
{
    ShowAdAsUsual,
    ExecuteAction,
    TotalSkip,
}

/// <summary>Whether a no-ads buyer still sees a banner or medium rectangle.</summary>
public enum BannerBehaviour
{
    Enabled,
    Disabled,
}

/// <summary>The pacing of interstitials.</summary>
public sealed record InterstitialShowDeciderConfig
{
    /// <summary>Seconds of real time.</summary>
    public float TimeBetweenAds { get; init; } = 35;

    /// <summary>Zero-based.</summary>
    public int MinLevelToShow { get; init; } = 2;

    public bool IgnoreFirstCall { get; init; } = true;
}

/// <summary>The names under which adverts are reported.</summary>
public sealed record PlacementsConfig
{
    public string DefaultInterstitial { get; init; } = "default_inter";
    public string DefaultRewarded { get; init; } = "default_rewarded";
    public string InterstitialOnFinish { get; init; } = "level_finish";
    public string RewardedRespawn { get; init; } = "respawn";
    public string GoldInStore { get; init; } = "get_gold_store";
    public string GoldInLevel { get; init; } = "get_gold_gameplay";
    public string SkinInStore { get; init; } = "get_skin_store";
    public string SkinOnFinish { get; init; } = "get_skin_finish";
    public string ExtraGoldOnFinish { get; init; } = "get_extra_gold_finish";
    public string ExtraGoldOnFailed { get; init; } = "get_extra_gold_failed";
    public string ItemUpgrade { get; init; } = "item_upgrade";
    public string InsteadOfInterstitialSuffix { get; init; } = "_i";
    public string InsteadOfRewardedSuffix { get; init; } = "_r";
}
