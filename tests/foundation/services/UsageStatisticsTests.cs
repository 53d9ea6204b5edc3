/*
 * Checks the counters for sessions, play time, ads and purchases that are kept from one run to the
 * next. A test boots a host, calls the static trackers directly and boots the same host again to
 * stand for the next launch. The calendar of the host is moved by hand, so days pass without
 * waiting. Expected events are compared by name and order, and the values of the last one as JSON
 * text.
 */
using System.Globalization;
using UAnalytics;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.SentEvents;
using static Zephrin.Foundation.Tests.Services.ServicesRig;

namespace Zephrin.Foundation.Tests.Services;

public sealed class UsageStatisticsTests
{
    [Fact]
    public void Each_new_day_is_reported_once_and_a_missed_day_ends_the_streak()
    {
        using var host = Boot();

        Assert.Equal("app_start", LaunchAfter(days: 0));
        Assert.Equal("app_start", LaunchAfter(days: 0));
        Assert.Equal("app_start Day_spend1 RR1 Day_row1", LaunchAfter(days: 1));
        Assert.Equal("app_start", LaunchAfter(days: 0));
        // Day_spend counts the days with a launch and RR the days since the first one. Skipping a
        // day makes them 2 and 3, and Day_row is missing here and on the following day.
        Assert.Equal("app_start Day_spend2 RR3", LaunchAfter(days: 2));
        Assert.Equal("app_start Day_spend3 RR4", LaunchAfter(days: 1));
        // The steps add up to four days, so the first launch was on 14/03/2030.
        Assert.Equal("""{"launch_day":"18/03/2030"}""", LastValues());

        string LaunchAfter(int days)
        {
            host.Calendar.Advance(TimeSpan.FromDays(days));
            host.Boot();
            // Counted after the boot and before the submission, so the slice holds only what this
            // launch reports.
            var earlier = EventNames().Length;
            UserSessionStatsTracker.SubmitAppStartedEvent();
            return string.Join(' ', EventNames()[earlier..]);
        }
    }

    /// <summary>
    /// The local date differs from the UTC date in these rows: 01:00Z less 5 hours is 20:00 the day
    /// before, 12:00Z plus 13 is 01:00 the day after, and 12:00Z less 13 is 23:00 the day before.
    /// </summary>
    [Theory]
    [InlineData(-5, "2030-03-15T01:00Z", "14/03/2030")]
    [InlineData(13, "2030-03-14T12:00Z", "15/03/2030")]
    [InlineData(-13, "2030-03-14T12:00Z", "13/03/2030")]
    public void The_first_launch_is_day_zero_in_every_time_zone_and_dated_by_the_local_calendar(
        int hoursFromUtc, string now, string date)
    {
        using var host = Boot();
        host.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(hoursFromUtc), null, null);
        host.Calendar.Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);

        UserSessionStatsTracker.SubmitAppStartedEvent();

        Assert.EndsWith($"\"reg_day\":\"{date}\",\"session_count\":1,\"days_in_game\":0}}", LastValues());
    }

    [Fact]
    public void Play_time_keeps_true_after_months_and_survives_a_crash()
    {
        using var host = Boot();
        // At this size a float moves in steps of about 0.008, so adding 1/3600 of a minute per
        // frame would be lost. The 3600 frames make one minute and pass 100001 once.
        UserSessionStatsTracker.UserSessionStatsData.TotalTimeSpentInMinutes = 100_000.5;

        for (var frame = 0; frame < 3600; frame++)
            UserSessionStatsTracker.UpdateTimeSpent(1 / 60f);
        Assert.Equal(["Timespent100001"], EventNames());

        host.Boot();
        // There was no Quit before this boot, so up to about 0.11 minutes, some 6.6 seconds, may
        // be missing from the full 100001.5.
        Assert.InRange(UserSessionStatsTracker.UserSessionStatsData.TotalTimeSpentInMinutes, 100_001.39, 100_001.51);
    }

    [Fact]
    public void Counts_go_on_across_runs_and_only_allowed_numbers_are_sent()
    {
        // Each name has its own list. The first ad sends IT1 but no ITd0 event, the second only
        // IT2d0, and the third only IT3, because it falls on the next day.
        var config = new UAnalyticsConfig { AllowedIntegerEventValues = new() { ["IT"] = [1, 3], ["ITd0"] = [2, 3] } };
        using var host = Boot(() => Analytics.AddAsset(new UAnalyticsConfigSO { UAnalyticsConfig = config }));

        UserAdStatsTracker.SubmitInterstitialWatchedEvent();
        UserAdStatsTracker.SubmitInterstitialWatchedEvent();
        UserIAPStatsTracker.SubmitInAppPurchaseEvent("pack");
        UserSessionStatsTracker.SubmitAppStartedEvent();
        host.Host.Quit();
        host.Calendar.Advance(TimeSpan.FromDays(1));
        host.Boot();
        UserAdStatsTracker.SubmitInterstitialWatchedEvent();
        UserIAPStatsTracker.SubmitInAppPurchaseEvent("chest");

        Assert.Equal(["IT1", "IT2d0", "Unique PU", "Purch1", "app_start", "IT3", "Purch2"], EventNames());
        Assert.EndsWith("\"product_id\":\"chest\"}", LastValues());
    }

    [Fact]
    public void A_record_that_is_cut_short_or_overlong_is_reported_and_starts_anew()
    {
        using var host = Boot();
        UserSessionStatsTracker.SubmitAppStartedEvent();
        var whole = DataFolder.Read(UserSessionStatsTracker.SaveFileName)!;

        // In order: empty, ten bytes, one byte short, one byte too many, and the right length with
        // all but the first four bytes overwritten.
        byte[][] damaged = [[], whole[..10], whole[..^1], [.. whole, 0], [.. whole[..4], .. whole[4..].Select(_ => (byte)0x7F)]];
        foreach (var bytes in damaged)
        {
            DataFolder.Write(UserSessionStatsTracker.SaveFileName, bytes);
            host.Boot();

            Assert.Equal(0, UserSessionStatsTracker.UserSessionStatsData.AppLaunches);
            Assert.Contains("batusst", Assert.Single(host.TakeErrors()));
        }
    }
}
