using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.Offers;

/// <summary>A button that offers help for an advert. Help that is taken makes up for the rounds lost so far.</summary>
public abstract class RewardedOfferButton : WordEventButton
{
    public abstract void OnButtonClick();

    public sealed override void Do() => OnButtonClick();

    protected static void ForgetLosses()
    {
        Prefs.SetInt(PrefKeys.LevelFailCount, 0);
        Prefs.Flush();
    }
}
