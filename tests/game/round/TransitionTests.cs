/*
 * Checks the loading overlay and the cloud curtain against the clock, by looking just before and
 * just after the moments that matter.
 */
using Modules.Zephrin.Core;
using Zephrin.Engine.UI;

namespace Zephrin.Game.Tests.Round;

public sealed class TransitionTests
{
    [Fact]
    public void A_loading_overlay_blocks_the_game_until_a_moment_after_its_callback()
    {
        using var game = new TestGame().Start();
        game.WaitUntil(() => game.CanTap("Pre-start/Start"));
        var calls = 0;
        LoadingHandler.Instance.Enable(LoadingScreens.Purchase, 1, callback: () => calls++);

        game.Wait(0.9f);
        game.Tap(Screen.Area.Center);
        Assert.Equal(0, calls);
        game.Wait(0.3f);
        // The callback has run by 1.2 seconds, yet the overlay still blocks; by 1.4 it no longer
        // does.
        Assert.Equal((1, false), (calls, game.CanTap("Pre-start/Start")));
        game.Wait(0.2f);
        Assert.Equal((1, true), (calls, game.CanTap("Pre-start/Start")));

        LoadingHandler.Instance.Enable(LoadingScreens.Purchase, 1, callback: () => calls++);
        // Taking the overlay away early frees the game at once but does not cancel the callback,
        // which brings the count to 2.
        LoadingHandler.Instance.Dissable(LoadingScreens.Purchase);
        Assert.True(game.CanTap("Pre-start/Start"));
        game.Wait(1.1f);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_closing_curtain_opens_again_from_where_it_stands()
    {
        using var game = new TestGame().Start();
        game.Wait(2);
        var (curtain, cloud) = (LoadingHandler.Instance.CloudLoading, game.Find("Curtain/Cloud").Frame);
        var open = cloud.AnchorOffset.X;
        curtain.CloseAnimation(0.5f, 0);
        game.Wait(0.25f);
        var halfway = cloud.AnchorOffset.X;

        curtain.OpenAnimation(1);
        game.Wait(0.25f);
        // The lower bound rules out a jump to the open place, the upper one a start from the
        // closed place or no movement at all.
        Assert.InRange(cloud.AnchorOffset.X, open + 100, halfway - 1);
        game.Wait(0.8f);
        Assert.Equal((open, 0), (cloud.AnchorOffset.X, game.Find("Curtain/Backdrop").Get<Image>().Alpha));
    }
}
