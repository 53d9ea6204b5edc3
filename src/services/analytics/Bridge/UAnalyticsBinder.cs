using UAds;

namespace UAnalytics;

/// <summary>Plugs the bridge into the advertising core.</summary>
public static class UAnalyticsBinder
{
    /// <summary>Keeps a listener that is already there, and returns a line that says what was done.</summary>
    public static string Bind()
    {
        var core = UAdsFacade.UAdsInstance;
        switch (core.AnalyticsProvider)
        {
            case UAnalyticsProvider:
                return "already required provider present, " +
                    "probably installed via UAnalyticsProviderFactory from resources folder";
            case null or NoAnalyticsProvider:
                core.SetAnalyticsProvider(new UAnalyticsProvider());
                return "no specific IAnalytics provider found in UAds instance, simply pass UAnalyticsProvider instead";
            default:
                core.SetAnalyticsProvider(new UAnalyticsProviderWrapper(core.AnalyticsProvider));
                return "uads already contains some custom IAnalytics provider, " +
                    "wrap it into UAnalyticsProviderWrapper to keep both analytics providers";
        }
    }
}
