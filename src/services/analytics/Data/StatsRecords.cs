/*
 * Defines the records of sessions, adverts and purchases that StatsFile keeps between runs. Each
 * can make a fresh instance, write its fields in binary form and read them back. The bytes hold no
 * field names or version, so Read must take the same types in the same order as Write puts them.
 * StatsFile adds a mark in front and refuses a record that does not end exactly at the end of the
 * file, so a changed layout makes existing files unreadable and their statistics start anew.
 */
namespace UAnalytics;

/// <summary>A record that is stored as its fields, in a fixed order.</summary>
public interface IStatsRecord<out TSelf>
{
    static abstract TSelf CreateNew();
    static abstract TSelf Read(BinaryReader reader);

    void Write(BinaryWriter writer);
}

/// <summary>Launches, days and play time of this installation. All dates are UTC.</summary>
public sealed class UserSessionStatsData : IStatsRecord<UserSessionStatsData>
{
    private const int GuidBytes = 16;

    public required Guid UserID { get; init; }
    public int AppLaunches { get; set; }
    public required DateTime FirstLaunchDate { get; init; }
    public List<DateTime> LaunchCalendarDaysHistory { get; init; } = [];
    public int LaunchDaysInARow { get; set; }

    /// <summary>In double precision: added to a float, a frame's share is first rounded up and in the end lost.</summary>
    public double TotalTimeSpentInMinutes { get; set; }

    /// <summary>Not stored.</summary>
    public double TotalTimeSpentInMinutesOnLastSave { get; set; }

    public static UserSessionStatsData CreateNew() => new() { UserID = Rng.Cosmetic.NewGuid(), FirstLaunchDate = Clock.UtcNow };

    public static UserSessionStatsData Read(BinaryReader reader)
    {
        // Initialisers run in the order they are written, so moving a line here changes which
        // bytes it reads. A file cut off inside the identifier gives the Guid constructor too few
        // bytes, and it throws an ArgumentException, which StatsFile catches.
        var data = new UserSessionStatsData
        {
            UserID = new Guid(reader.ReadBytes(GuidBytes)),
            AppLaunches = reader.ReadInt32(),
            FirstLaunchDate = ReadDate(reader),
        };
        // The count comes before the dates, so two days take 4 + 2 * 8 = 20 bytes. A count of zero
        // leaves the list empty.
        for (var days = reader.ReadInt32(); days > 0; days--)
            data.LaunchCalendarDaysHistory.Add(ReadDate(reader));
        data.LaunchDaysInARow = reader.ReadInt32();
        // Both totals start equal, so the difference between them is zero after loading.
        data.TotalTimeSpentInMinutes = data.TotalTimeSpentInMinutesOnLastSave = reader.ReadDouble();
        return data;
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(UserID.ToByteArray());
        writer.Write(AppLaunches);
        writer.Write(FirstLaunchDate.Ticks);
        writer.Write(LaunchCalendarDaysHistory.Count);
        foreach (var day in LaunchCalendarDaysHistory)
            writer.Write(day.Ticks);
        writer.Write(LaunchDaysInARow);
        writer.Write(TotalTimeSpentInMinutes);
    }

    /// <summary>
    /// Ticks alone do not tell the time zone, so the kind is set to UTC again here.
    /// </summary>
    private static DateTime ReadDate(BinaryReader reader) => new(reader.ReadInt64(), DateTimeKind.Utc);
}

/// <summary>How many adverts were watched.</summary>
public sealed class UserAdStatsData : IStatsRecord<UserAdStatsData>
{
    public int RewardedWatches { get; set; }
    public int InterstitialWatches { get; set; }

    public static UserAdStatsData CreateNew() => new();

    public static UserAdStatsData Read(BinaryReader reader) =>
        new() { RewardedWatches = reader.ReadInt32(), InterstitialWatches = reader.ReadInt32() };

    public void Write(BinaryWriter writer)
    {
        writer.Write(RewardedWatches);
        writer.Write(InterstitialWatches);
    }
}

/// <summary>How many purchases were made.</summary>
public sealed class UserIAPStatsData : IStatsRecord<UserIAPStatsData>
{
    public int PurchasesCount { get; set; }

    public static UserIAPStatsData CreateNew() => new();

    public static UserIAPStatsData Read(BinaryReader reader) => new() { PurchasesCount = reader.ReadInt32() };

    public void Write(BinaryWriter writer) => writer.Write(PurchasesCount);
}
