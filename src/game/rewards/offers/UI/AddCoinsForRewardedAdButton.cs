/*
 * Fixes a coin offer when the screen opens, writes it on the button and pays it to the player's
 * wallet once the advert has earned it. OnOpen stores the amount in _offer, a click starts the
 * advert and turns the button off, and GrantReward later pays that same stored amount, so the
 * label and the payout agree. The next OnOpen turns the button on again.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using UAds;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Offers;

/// <summary>Offers coins for an advert, once each time its screen opens.</summary>
public sealed class AddCoinsForRewardedAdButton : RewardedOfferButton
{
    private const string AdPrefix = "ad_rewarded_";

    private int _offer;

    public string AdPlacement { get; init; } = "merge_stage_bonus_coins";
    public required TwoStateImage ButtonImage { get; init; }
    public required TwoStateImage CoinImage { get; init; }
    public required Label ButtonText { get; init; }
    public required RewardButtonCoinsConfig CoinsConfig { get; init; }

    public void OnOpen()
    {
        SwitchButtonState(true);
        // With a base of 50, 10 more for every 5 levels and 5 for each loss, level 12 after 2
        // losses gives 50 + 2 * 10 + 2 * 5 = 80.
        _offer = CoinsConfig.Offer(ProgressionInfo.CurrentLevel, Prefs.GetInt(PrefKeys.LevelFailCount));
        ButtonText.Text = Invariant($"Get\n{_offer}");
    }

    public void SwitchButtonState(bool state)
    {
        Button.Interactable = state;
        CoinImage.Switch(state);
        ButtonImage.Switch(state);
    }

    public override void OnButtonClick()
    {
        UAdsFacade.ShowRewarded(AdPrefix + AdPlacement, GrantReward);
        SwitchButtonState(false);
    }

    protected override void OnScreenShown() => OnOpen();

    private void GrantReward()
    {
        if (AppContainer.Instance is not { } app || !app.SafeGetComponent<WalletsFacade>(out var wallets))
        {
            Log.Error("Wallets not found, abort granting reward");
            // The losses stay counted here, so they still raise the next offer.
            return;
        }

        wallets.Player.Add(_offer);
        ForgetLosses();
        World.Send<UpdateMergePanelTag>();
    }
}
