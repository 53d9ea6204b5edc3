/*
 * Builds the provider and the hidden consent dialog that goes with it. CreateProvider makes the
 * dialog from its template, switches it off, spawns one lasting object that carries the provider
 * with the dialog as its child, and only then initialises the provider with the account settings.
 * The settings record is immutable after construction, so a different setup needs a new record
 * before CreateProvider runs.
 */
using Zephrin.Services;

namespace UAds;

/// <summary>Makes the provider that talks to the advertising network, with its consent dialog.</summary>
public sealed class MaxSDKProviderFactory : ASOAdsProviderFactory
{
    public MaxSDKConfig MaxSDKConfig { get; init; } = new();
    public required IAdNetwork Network { get; init; }
    public required Template<ConsentDialog> ConsentDialog { get; init; }

    public override IAdsProvider CreateProvider()
    {
        var dialog = ConsentDialog();
        // Switched off before the spawn below, so that the dialog does not come up with the
        // object.
        dialog.SetActive(false);

        var provider = new MaxSDKProvider(Network);
        Lasting.Spawn(new SceneObject(nameof(MaxSDKProvider)).With(provider).WithChildren(dialog.Object));
        // Init comes last because it needs the dialog, and by then the provider already sits on
        // its spawned object.
        provider.Init(MaxSDKConfig, dialog);
        return provider;
    }
}

/// <summary>The account and the ad units at the advertising network. An empty identifier switches a view off.</summary>
public sealed record MaxSDKConfig
{
    public string MaxSDKKey { get; init; } = "enter the SDK key";
    public string IOS_InterstitialAdUnitId { get; init; } = "enter the interstitial unit";
    public string IOS_RewardedAdUnitId { get; init; } = "enter the rewarded unit";
    public string IOS_BannerAdUnitId { get; init; } = "enter the banner unit";
    public string IOS_MRECADUnitID { get; init; } = "";
    public string Android_InterstitialAdUnitId { get; init; } = "enter the interstitial unit";
    public string Android_RewardedAdUnitId { get; init; } = "enter the rewarded unit";
    public string Android_BannerAdUnitId { get; init; } = "enter the banner unit";
    public string Android_MRECADUnitID { get; init; } = "";
    public bool ProviderLogging { get; init; } = true;
    public Color BannerBackgroundColor { get; init; } = Color.White;
    public AdPosition BannerPosition { get; init; } = AdPosition.BottomCenter;
    public AdPosition MRECPosition { get; init; } = AdPosition.CenterLeft;

    public string InterstitialAdUnitId => Android_InterstitialAdUnitId;
    public string RewardedAdUnitId => Android_RewardedAdUnitId;
    public string BannerAdUnitId => Android_BannerAdUnitId;
    public string MRECAdUnitUD => Android_MRECADUnitID;
}
