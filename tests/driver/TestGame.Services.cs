using UAds;
using Zephrin.Services;

namespace Zephrin.Driver;

// The player's steps with the consent dialog, adverts and the purchase sheet.
public sealed partial class TestGame
{
    /// <summary>The stand-in network of this run, for scripting its failures.</summary>
    public LocalAdNetwork AdNetwork => (LocalAdNetwork)OutsideServices.AdNetwork!;

    public bool IsAdvertPlaying => IsShown("Advert");

    /// <summary>Waits on the title screen until the gate is open, and accepts the consent dialog if it comes.</summary>
    public void PassConsent()
    {
        WaitUntil(() => ConsentDialog.CanLoadGame || IsShown("Consent"));
        if (!ConsentDialog.CanLoadGame)
            Tap("Consent/Accept");
    }

    public void WaitForRewardedAdvert() => WaitUntil(() => UAdsFacade.RewardedAvailable);

    /// <summary>Sits through the advert that is playing, until the game has heard of its end.</summary>
    public void WatchAdvert()
    {
        WaitUntil(() => IsAdvertPlaying, seconds: 1);
        WaitUntil(() => !Host.IsPaused && !IsAdvertPlaying);
        Step();
    }

    /// <summary>Leaves the advert that is playing at once, which forfeits a reward.</summary>
    public void LeaveAdvert() => TapAndResume(IsShown("Advert/Leave") ? "Advert/Leave" : "Advert");

    public void ConfirmPurchase() => TapAndResume("Purchase Sheet/Buy");

    public void CancelPurchase() => TapAndResume("Purchase Sheet/Cancel");

    private void TapAndResume(string name)
    {
        Tap(name, patience: 1);
        Step();
    }
}
