/*
 * Checks how events travel from AnalyticsFacade to the services and what each one records.
 * BootAllThree nests the typed service between two others, so an event meets AppsFlyer on the
 * outside, then the typed service, then AppMetrica inside it. The results are read back with
 * EventNames and LastValues, which take a file name for a service other than the typed one.
 */
using UAnalytics;
using static Zephrin.Driver.SentEvents;
using static Zephrin.Foundation.Tests.Services.ServicesRig;

namespace Zephrin.Foundation.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void Revenue_is_renamed_for_the_typed_service_and_for_whatever_lies_inside_it()
    {
        using var host = BootAllThree();

        AnalyticsFacade.SubmitEvent("ad_revenue_paid", new() { ["revenue"] = 0.0123, ["countryCode"] = "ZZ", ["seen"] = true });

        Assert.Equal(["purchase"], EventNames());
        Assert.Equal("""{"value":0.0123,"Location":"ZZ","seen":1}""", LastValues());
        // AppsFlyer lies outside the renaming, so it keeps the first name and keys, with the
        // values as text.
        Assert.Equal(["ad_revenue_paid"], EventNames(LocalAppsFlyer.FileName));
        Assert.Equal("""{"revenue":"0.0123","countryCode":"ZZ","seen":"True"}""", LastValues(LocalAppsFlyer.FileName));
        // AppMetrica lies inside and gets the new event name, but the old keys and value types.
        Assert.Equal(["purchase"], EventNames(LocalAppMetrica.FileName));
        Assert.Equal("""{"revenue":0.0123,"countryCode":"ZZ","seen":true}""", LastValues(LocalAppMetrica.FileName));
    }

    [Fact]
    public void A_value_that_one_service_refuses_reaches_the_others_and_later_events_go_on()
    {
        using var host = BootAllThree();
        host.ExpectsErrors = true;

        AnalyticsFacade.SubmitEvent("dated", new() { ["when"] = DateTime.UnixEpoch });
        AnalyticsFacade.SubmitEvent("RR");
        // Delivery goes on after SubmitEvent has returned, so frames are stepped until RR is
        // logged; dated was submitted before it and has been handled by then.
        SpinWait.SpinUntil(() => LoggedInAFrame("Event: RR"), TimeSpan.FromSeconds(10));

        Assert.Contains("Exception in event dated.", Assert.Single(host.TakeErrors()));
        Assert.Equal(["RR"], EventNames());
        Assert.Equal(["dated", "RR"], EventNames(LocalAppsFlyer.FileName));

        bool LoggedInAFrame(string text)
        {
            host.Step();
            return host.Messages.Any(message => message.EndsWith(text));
        }
    }

    [Fact]
    public void Quitting_delivers_every_event_in_order_and_a_killed_run_leaks_none_into_the_next()
    {
        using var host = Boot();
        var names = Enumerable.Range(0, 500).Select(number => $"event{number}").ToList();

        names.ForEach(AnalyticsFacade.SubmitEvent);
        host.Host.Quit();
        host.Boot();
        names.ForEach(AnalyticsFacade.SubmitEvent);
        host.Host.Kill();
        host.Boot();

        // One set of 500 is expected: Quit has to send the first run's events, and those of the
        // killed run must not turn up after the last boot.
        Assert.Equal(names, EventNames());
    }

    [Fact]
    public void Attempts_at_a_level_are_counted_across_runs_and_timed_from_the_last_start()
    {
        using var host = Boot();
        StartLevel(4);
        StartLevel(5);
        StartLevel(5);
        host.Step();

        host.Boot();
        StartLevel(5);
        host.Calendar.Advance(TimeSpan.FromSeconds(59.9));
        LevelProgressionTracker.SubmitLevelCompletedEvent();

        Assert.StartsWith("""{"level_number":5,""", LastValues());
        // Two starts of level 5 before the boot and one after it make 3; the start of level 4 is
        // not counted in. The 59.9 seconds since the last start are cut to 59.
        Assert.EndsWith("\"attempt_run\":3,\"time_spent\":59}", LastValues());

        static void StartLevel(int number)
        {
            LevelProgressionTracker.SetCurrentLevelNumber(number);
            LevelProgressionTracker.SubmitLevelStartedEvent();
        }
    }

    // The typed service has order 0, so one of the others lies inside it and one outside.
    private static TestHost BootAllThree() => Boot(() => Analytics
        .AddTemplate(() => new SceneObject("Outer").With(
            new AppsFlyerEventSubmitterDecoratorFactory(new LocalAppsFlyer()) { InitialisationOrder = 0 }))
        .AddTemplate(() => new SceneObject("Inner").With(
            new AppMetricaEventSubmitterDecoratorFactory(new LocalAppMetrica()) { InitialisationOrder = -1 })));
}
