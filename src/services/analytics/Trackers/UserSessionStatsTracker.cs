/*
 * Launches, days and minutes live in one stats file that both entry points change and save.
 * SubmitAppStartedEvent counts a launch and derives the day events from the UTC date.
 * UpdateTimeSpent takes the seconds since its last call and reports when a new whole minute
 * begins. Day and minute events carry their number in the name and go out only if the
 * configuration allows that number.
 */
namespace UAnalytics;

/// <summary>Counts launches, days in the game and play time, and reports each new step.</summary>
public static class UserSessionStatsTracker
{
    public const string SaveFileName = "batusst";
    /// <summary>
    /// 0.1 minutes is 6 seconds, the play time that may pass between two saves within the same
    /// minute.
    /// </summary>
    public const double SaveTimeSpentDataEveryNMinutes = 0.1;

    private static readonly StatsFile<UserSessionStatsData> File = new(SaveFileName);

    public static UserSessionStatsData UserSessionStatsData => File.Data;

    private static UserSessionTrackingEventCodes Events => AnalyticsFacade.DefaultEventCodes.UserSessionTrackingCodes;
    private static UserSessionPropertyCodes Keys => AnalyticsFacade.DefaultEventCodes.UserSessionPropertyCodes;

    public static void RegisterAppStart(UserSessionStatsData record) => record.AppLaunches++;

    public static void SubmitAppStartedEvent()
    {
        var data = File.Data;
        var today = Clock.UtcNow.Date;
        var days = CalendarDaysFromFirstLaunch(data, today);
        RegisterAppStart(data);

        var values = UserValues();
        // The player registered on the day of their own calendar, while days are counted alike everywhere.
        values[Keys.FirstLaunchDate] = StringDate(Clock.ToLocal(data.FirstLaunchDate));
        values[Keys.AppLaunches] = data.AppLaunches;
        values[Keys.DaysInGame] = days;
        AnalyticsFacade.SubmitEvent(Events.AppStart, values);

        var history = data.LaunchCalendarDaysHistory;
        if (!history.Contains(today))
        {
            // The history does not hold today yet, so its count is the number of earlier days
            // played. Launches on days 0, 1 and 5 give 2 here on day 5, while the next line
            // reports 5.
            SubmitDayEvent(Events.DaySpend, history.Count, today);
            SubmitDayEvent(Events.ReturnToTheGame, days, today);
            history.Add(today);
        }

        // The streak is counted from the first launch, so one missed day ends it for good.
        if (days == data.LaunchDaysInARow + 1)
            SubmitDayEvent(Events.DaysInARow, ++data.LaunchDaysInARow, today);

        // The launch count, the history and the streak are saved together, after their events were
        // submitted.
        File.Save();
    }

    public static void UpdateTimeSpent(float deltaTime)
    {
        var data = File.Data;
        // The casts drop the fraction, so going from 0.99 to 1.01 minutes reports 1. A long step
        // from 1.9 to 4.1 reports only 4.
        var minutesBefore = (int)data.TotalTimeSpentInMinutes;
        data.TotalTimeSpentInMinutes += deltaTime / 60.0;

        var minutes = (int)data.TotalTimeSpentInMinutes;
        if (minutes > minutesBefore)
        {
            // A minute that is not allowed also skips the save, which a later call makes up for
            // through the 0.1 minute check.
            if (!AnalyticsFacade.Config.IsEventValueAllowed(Events.TimeSpent, minutes))
                return;
            AnalyticsFacade.SubmitEvent(Invariant($"{Events.TimeSpent}{minutes}"));
        }
        else if (data.TotalTimeSpentInMinutes - data.TotalTimeSpentInMinutesOnLastSave < SaveTimeSpentDataEveryNMinutes)
        {
            return;
        }

        data.TotalTimeSpentInMinutesOnLastSave = data.TotalTimeSpentInMinutes;
        File.Save();
    }

    public static bool IsDayZero() => CalendarDaysFromFirstLaunch(File.Data, Clock.UtcNow.Date) == 0;

    /// <summary>
    /// Both dates become day numbers before the subtraction, so a first launch at 23:00 and a
    /// return two hours later are 1 day apart, though less than 24 hours passed.
    /// </summary>
    public static int CalendarDaysFromFirstLaunch(UserSessionStatsData record, DateTime date) =>
        DaysSinceUnixEpoch(date) - DaysSinceUnixEpoch(record.FirstLaunchDate);

    public static int DaysSinceUnixEpoch(DateTime date) => (date - DateTime.UnixEpoch).Days;

    public static string StringDate(DateTime date) => Invariant($"{date.Day:00}/{date.Month:00}/{date.Year}");

    /// <summary>Fresh event values that name this installation.</summary>
    internal static Dictionary<string, object?> UserValues() => new() { [Keys.UserID] = File.Data.UserID.ToString() };

    private static void SubmitDayEvent(string baseName, int number, DateTime today)
    {
        // On the day of the first launch both day counts are 0, and so send nothing.
        if (number > 0 && AnalyticsFacade.Config.IsEventValueAllowed(baseName, number))
            AnalyticsFacade.SubmitEvent(Invariant($"{baseName}{number}"), new() { [Keys.LaunchDate] = StringDate(today) });
    }
}
