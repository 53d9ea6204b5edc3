namespace UAds;

/// <summary>A script that switches an advert view through the core, so that the no-ads rules apply.</summary>
public abstract class AStateSwitcher : Script
{
    private UAds? _uAds;

    protected UAds Core => _uAds ??= UAdsFacade.UAdsInstance;

    /// <summary>Uses that core, or the facade's when there is none.</summary>
    public void Setup(UAds? uAds) => _uAds = uAds;
}

/// <summary>Switches the banner from a control.</summary>
public sealed class BannerStateSwitcher : AStateSwitcher
{
    public void ShowBanner() => SetBanner(true);
    public void HideBanner() => SetBanner(false);
    public void SetBanner(bool enabled) => Core.SetBanner(enabled);
}

/// <summary>Switches the medium rectangle from a control.</summary>
public sealed class MRECStateSwitcher : AStateSwitcher
{
    public void ShowMREC() => SetMREC(true);
    public void HideMREC() => SetMREC(false);
    public void SetMREC(bool enabled) => Core.SetMREC(enabled);
}
