using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.Core;

/// <summary>The prompt that asks for a rating.</summary>
public sealed class RateUs : AUIEntity
{
    /// <summary>Whether the prompt is due. To be asked before the won level is counted.</summary>
    public static bool CanShow(RateUsConfig config)
    {
        if (Prefs.Has(PrefKeys.RateShown) || ProgressionInfo.CurrentLevel + 1 < config.ShowFromLevel)
            return false;
        if (!long.TryParse(Prefs.GetString(PrefKeys.RateDeclineDate), out var declined))
            return true;

        // The top two bits are flags; the rest are ticks of universal time.
        return (Clock.UtcNow.Ticks - (declined & (long.MaxValue >> 1))) / TimeSpan.TicksPerSecond >= config.OnDeclineWaitSec;
    }
}
