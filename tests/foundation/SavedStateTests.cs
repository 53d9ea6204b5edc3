/*
 * Checks what outlives a restart of the app: wallet amounts and the music, effects and vibration
 * switches. Each case starts a WorldHost, acts on the wallets or taps a switch, then reads the
 * state back; two of the three call Restart in between, which kills the run and starts another on
 * the same saves. Wallets is looked up in the container at each use, so it reaches the facade of
 * the current run.
 */
using Modules.Root.ContainerComponentModel;
using Modules.SoundService;
using Modules.VibroService;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;

namespace Zephrin.Foundation.Tests;

public sealed class SavedStateTests : IDisposable
{
    private readonly WorldHost _host = new();

    private static WalletsFacade Wallets => AppContainer.Require<WalletsFacade>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_change_is_signalled_and_only_the_players_coins_outlast_a_crash()
    {
        var world = _host.Start(new CurrencyProvider());
        Wallets.AddRoundReward(100);
        Wallets.OfflineEarnings.Amount = 20;
        Wallets.TransitRewardToPlayer();
        Wallets.ConsumeOfflineEarnings();
        // Transit adds the 100 to the player but leaves the round reward as it was, while
        // consuming moves the 20 and empties the offline wallet.
        Assert.Equal([120, 100, 0], Wallets.Wallets.Select(wallet => wallet.Amount));
        // Reward 100, offline 20, player 100, player 120 and offline 0 make five changes.
        Assert.Equal(5, world.All<CurrencyChangedSignal>().Count);

        _host.Restart();

        Assert.Equal([120, 0, 0], Wallets.Wallets.Select(wallet => wallet.Amount));
        // The 100 is still stored, so the zero above doesn't come from a missing save.
        Assert.Equal(100, Prefs.GetInt("c_wallet_1"));
    }

    [Fact]
    public void Coins_stop_at_the_largest_amount()
    {
        _host.Start();
        Wallets.Player.Amount = Wallets.RoundReward.Amount = Wallets.OfflineEarnings.Amount = int.MaxValue - 1;

        Wallets.AddRoundReward(5);
        Wallets.TransitRewardToPlayer();
        Wallets.ConsumeOfflineEarnings();

        // Plain int addition would wrap to a negative amount here.
        Assert.Equal([int.MaxValue, int.MaxValue, 0], Wallets.Wallets.Select(wallet => wallet.Amount));
    }

    [Theory]
    [InlineData("Music", true, false, true)]
    [InlineData("Effects", false, true, true)]
    [InlineData("Vibration", false, false, false)]
    public void A_switch_stays_off_after_a_restart(string name, bool musicMuted, bool effectsMuted, bool vibrates)
    {
        _host.Start();
        Modules.Settings.ASettingSwitch button = name == "Vibration"
            ? new VibroSwitchButton()
            : new SoundSwitchButton(name == "Music" ? SoundsType.Music : SoundsType.SFX);
        (button.ActiveView, button.InActiveView) = (Frame.New("On"), Frame.New("Off"));
        var control = Frame.New(name, button).Sized(200, 100).WithChildren(button.ActiveView, button.InActiveView);
        Stage.Spawn(Frame.New("UI", new Canvas()).WithChildren(control));

        _host.Tap(name);
        Assert.Equal((false, true), (_host.IsShown("On"), _host.IsShown("Off")));
        _host.Restart();

        Assert.Equal(
            (musicMuted, effectsMuted, vibrates),
            (SoundManager.MusicMuted, SoundManager.EffectsMuted, VibroSettings.VibroEnabled));
    }
}
