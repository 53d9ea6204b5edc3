/*
 * Keeps the button out of sight once adverts are bought off. A purchase sets the flag first and
 * hides the button a frame later; enabling the object checks the flag again, so the button does
 * not return after that.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using UAds;
using Zephrin.Engine.Sound;
using Zephrin.Services.Store;

namespace Modules.Zephrin.Offers;

/// <summary>Sits on the purchase that ends advert breaks, and is gone for good once that is made.</summary>
public sealed class NoAdsButton : Script
{
    private const float LoadScreenSeconds = 5;

    /// <summary>
    /// Passing true is only a request: with the flag set, the object stays off.
    /// </summary>
    public void SetActive(bool shown) => Object.SetActive(shown && !UAdsFacade.NoAdsEnabled);

    public void ShowLoadScreen()
    {
        LoadingHandler.Instance.Enable(LoadingScreens.Purchase, LoadScreenSeconds);
        SoundManager.Play(Sounds.ClickButtons);
    }

    public void OnProductPurchased(Product product)
    {
        UAdsFacade.SetNoAds(true);
        Run(HideInNextFrame());
    }

    protected override void OnEnabled() => SetActive(true);

    private IEnumerable<Wait> HideInNextFrame()
    {
        yield return Wait.NextFrame;
        SetActive(false);
    }
}
