namespace UAds;

/// <summary>The outside advertising network. Its callbacks arrive on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Raised once, some time after <see cref="InitializeSdk"/>.</summary>
    event Action<NetworkInfo>? Initialized;

    NetworkInfo Info { get; }

    AdCallbacks Callbacks(AdFormat format);

    void SetSdkKey(string key);
    void InitializeSdk();
    void SetHasUserConsent(bool consent);

    bool IsReady(AdUnit unit);
    void Load(AdUnit unit);

    /// <summary>Plays an interstitial or rewarded advert, which uses up the one that was loaded.</summary>
    void Play(AdUnit unit);

    /// <summary>Makes a banner or medium rectangle, hidden at first, and starts loading it.</summary>
    void CreateView(AdUnit unit, AdPosition position);

    void SetBannerBackgroundColor(AdUnit unit, Color color);
    void SetViewVisible(AdUnit unit, bool visible);

    /// <summary>Opens the network's own status screen, for developers.</summary>
    void ShowDebugger();
}

/// <summary>The kinds of advert.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    MRec,
}

/// <summary>Where on the screen a banner or medium rectangle lies.</summary>
public enum AdPosition
{
    TopCenter,
    CenterLeft,
    Centered,
    CenterRight,
    BottomCenter,
}

/// <summary>Whether the player has to be asked before adverts may load.</summary>
public enum ConsentState
{
    Unknown,
    Applies,
    DoesNotApply,
}

/// <summary>Why an advert did not load or show.</summary>
public enum AdError
{
    NoFill,
    NoNetwork,
    DisplayFailed,
}

/// <summary>A slot for adverts of one format, under the identifier that the network knows it by.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);

/// <summary>What the network knows about this installation.</summary>
public sealed record NetworkInfo(ConsentState Consent, string CountryCode);

/// <summary>One advert's earnings, in dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string NetworkName, double Revenue, string Placement);

/// <summary>What the network reports about the adverts of one format.</summary>
public sealed class AdCallbacks
{
    public Action? Loaded { get; set; }
    public Action<AdError>? LoadFailed { get; set; }
    public Action? Displayed { get; set; }
    public Action<AdError>? DisplayFailed { get; set; }
    public Action? Clicked { get; set; }
    public Action? ReceivedReward { get; set; }
    public Action? Hidden { get; set; }
    public Action<AdInfo>? RevenuePaid { get; set; }
}
