/*
 * Checks that the progression, interstitial and play-time systems turn states and signals of the
 * world into analytics events. Each test boots a host first, then lets Running put a single system
 * into a group over the test's own world and drives that group by hand. What was sent is read back
 * through the static SentEvents helpers. Levels come from the static ProgressionInfo, so a test
 * that depends on one sets it before it raises a state or signal.
 */
using UAds;
using UAnalytics;
using static Zephrin.Driver.SentEvents;
using static Zephrin.Foundation.Tests.Services.ServicesRig;

namespace Zephrin.Foundation.Tests.Services;

public sealed class ServiceSystemsTests
{
    private readonly World _world = new();

    [Theory]
    [InlineData(false, "level_start level_start level_complete")]
    [InlineData(true, "level_start level_fail level_restart level_start level_complete")]
    public void Rounds_are_reported_under_their_level_and_losses_only_by_the_optional_tracker(bool optional, string expected)
    {
        using var host = Boot();
        var systems = Running(optional ? new LevelProgressionAnalyticsEventsTracker() : new AnalyticsTracker());
        // The report is one higher than this value: 6 here is expected as level_number 7.
        ProgressionInfo.CurrentLevel = 6;
        _world.Send(new AddressableLevelAsset { TargetAddres = "beach" }).Add<LevelSpawnedSignal>();

        Enter<NextLevelState>();
        Enter<GamePlayState>();
        Enter<RoundFailedState>();
        Enter<RestartRoundState>();
        Enter<NextLevelState>();
        Enter<GamePlayState>();
        Enter<RoundCompletedState>();

        Assert.Equal(expected.Split(' '), EventNames());
        Assert.StartsWith("""{"level_number":7,"level_name":"beach",""", LastValues());
        Assert.Contains("\"attempt_run\":2", LastValues());

        // Keeps the state alive for one run of the group, so each call is one transition. The
        // second GamePlayState after the restart therefore yields attempt_run 2.
        void Enter<T>() where T : struct
        {
            var state = _world.CreateState<T>();
            systems.Run();
            state.Destroy();
        }
    }

    [Fact]
    public void Of_two_requests_in_a_frame_one_shows_and_each_is_reported_under_its_own_label()
    {
        var provider = new PuppetProvider();
        var config = new UAdsConfig { InterstitialShowDeciderConfig = new() { TimeBetweenAds = 1, IgnoreFirstCall = false } };
        using var host = Boot(() => Ads.AddAsset(provider).AddAsset(new UAdsConfigSO { UAdsConfig = config }));
        // Waiting 2 outlasts the TimeBetweenAds of 1, so the first request is not turned down for
        // coming too early.
        host.Wait(2);
        provider.Calls.Clear();
        ProgressionInfo.CurrentLevel = 2;
        _world.Send(new ShowInterstitialSignal("first"));
        _world.Send(new ShowInterstitialSignal("second"));

        Running(new InterstitialInvokeSystem()).Run();

        // The provider receives level_finish, while the reports below keep the labels of the two
        // signals.
        Assert.Equal(["interstitial level_finish"], provider.Calls);
        Assert.Equal(
            ["first success", "second not_available"],
            All().Select(sent => $"{sent.Values["placement"]} {sent.Values["result"]}"));
    }

    [Fact]
    public void Play_time_stands_still_without_the_focus()
    {
        using var host = Boot();
        var systems = Running(new TimeSpentEventTracker());
        host.Step();

        systems.Run();
        _world.Send<ApplicationIsNotFocusedTag>();
        systems.Run();

        // Only the first run counts, and its seconds divided by 60 give minutes. If the unfocused
        // run counted too, the total would be twice this.
        Assert.Equal(host.FrameTime / 60, UserSessionStatsTracker.UserSessionStatsData.TotalTimeSpentInMinutes, precision: 8);
    }

    private SystemGroup Running(ISystem system)
    {
        var group = new SystemGroup(_world, "Services").Add(system);
        group.Init();
        return group;
    }
}
