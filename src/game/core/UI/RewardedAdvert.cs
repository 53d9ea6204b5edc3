using Modules.Zephrin.Config;
using UAds;
using Zephrin.Engine.Sound;

namespace Modules.Zephrin.Core;

/// <summary>The advert behind a button: tells the button whether one is ready, and plays it when the button is pressed.</summary>
internal sealed class RewardedAdvert
{
    private const float PollSeconds = 0.5f;

    private Routine? _polling;

    /// <summary>Reports whether an advert is ready, at once and then until it is stopped or its owner is hidden.</summary>
    public void StartPolling(Script owner, Action<bool> report)
    {
        StopPolling();
        _polling = owner.Run(Poll(report));
    }

    public void StopPolling() => _polling?.Stop();

    /// <summary>Answers a press: plays the advert, which ends the polling, or has the badge say that none is ready.</summary>
    public void Press(RewardLoadingPanel badge, string placement, Action onWatched, string? placementInter = null)
    {
        SoundManager.Play(Sounds.ClickButtons);
        if (!UAdsFacade.RewardedAvailable)
        {
            badge.ShowLoadingCaption();
            return;
        }

        StopPolling();
        UAdsFacade.ShowRewarded(placement, onWatched, placementInter);
    }

    private static IEnumerable<Wait> Poll(Action<bool> report)
    {
        while (true)
        {
            report(UAdsFacade.RewardedAvailable);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
