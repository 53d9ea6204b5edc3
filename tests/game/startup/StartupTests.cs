/*
 * Covers the way from boot to the game scene, the fall-back for unusable preferences, and the
 * drawing order of the screens. The first two tests take a TestGame through a second start, since
 * what was saved only counts then; the third reads the screen list by reflection and needs no
 * game.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Config;
using Zephrin.App.Scenes;
using Zephrin.Engine.Storage;
using Zephrin.Services;
using Zephrin.Services.Social;

namespace Zephrin.Game.Tests.Startup;

public sealed class StartupTests
{
    [Fact]
    public void The_first_start_waits_for_consent_and_the_second_asks_nothing()
    {
        using var game = new TestGame();
        game.Boot();
        game.Wait(5);
        Assert.False(game.IsInGameScene);

        game.Tap("Consent/Accept");
        game.Wait(0.8f);
        Assert.False(game.IsInGameScene);
        // With the check before it, this puts the change of scene between 0.8 and 2.3 seconds
        // after the tap.
        game.WaitUntil(() => game.IsInGameScene, seconds: 1.5f);
        Assert.False(game.IsShown("Title Screen"));
        Assert.Equal(1, ((LocalSocialService)OutsideServices.Social).Activations);

        game.Host.Kill();
        game.Boot();
        game.WaitUntil(() => game.IsInGameScene, seconds: 3);
    }

    [Fact]
    public void Preferences_of_the_wrong_type_start_a_new_game()
    {
        using var game = new TestGame().Start();
        // Text goes where the game expects other types, and must be in place before the restart
        // reads it.
        foreach (var key in (string[])["qv_current_level", "c_wallet_0", "music_enabled", "vibro_enabled"])
            Prefs.SetString(key, "seven");

        game.Restart();

        Assert.Equal((0, 0), (ProgressionInfo.CurrentLevel, AppContainer.Require<WalletsFacade>().Player.Amount));
    }

    [Fact]
    public void Every_screen_has_a_place_of_its_own_in_the_drawing_order()
    {
        var screens = typeof(Screens).GetFields().Select(field => (ScreenId)field.GetValue(null)!);

        Assert.Distinct(screens.Select(DrawOrder.Of));
    }
}
