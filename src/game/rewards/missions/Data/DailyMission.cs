namespace Modules.Zephrin.DailyMissions;

/// <summary>What a mission counts. Saved games hold the numbers.</summary>
public enum MissionType
{
    CompleteLevel = 0,
    KillUnits = 1,
    DefeatBosses = 2,
    SellUnit = 3,
    MergeUnit = 4,
    BuyUnit = 5,
    DropBomb = 6,
    CaptureRegion = 7,
    KillUnit = 8,
    CaptureZone = 9,
    EarnMoney = 10,
}

/// <summary>One of the day's missions: open, then completed, then collected.</summary>
public sealed class DailyMission
{
    public const int AnyUnit = -1;

    public required string Description { get; init; }

    /// <summary>A head start towards the goal.</summary>
    public int Initial { get; set => field = Within(value, Required); }

    public required Guid ID { get; init; }
    public required MissionType Type { get; init; }

    /// <summary>The mission level that gave the goal and the reward.</summary>
    public required int Level { get; init; }

    /// <summary>The kind of enemy that counts, or <see cref="AnyUnit"/>.</summary>
    public required int UnitType { get; init; }

    public required int Required { get; init; }
    public required int Reward { get; init; }

    /// <summary>The progress made, without the head start.</summary>
    public int Current { get; private set; }

    public bool Completed { get; private set; }
    public bool Collected { get; set; }

    public bool AwaitsCollection => Completed && !Collected;

    /// <summary>Reads with the head start, and is written without it.</summary>
    public int Progress
    {
        get => Initial + Current;
        set
        {
            Current = Within(value, Required - Initial);
            Completed |= Initial + Current >= Required;
        }
    }

    /// <param name="append">Whether to add to the progress rather than replace it.</param>
    public void Advance(int progress, bool append)
    {
        if (!Completed)
            Progress = append ? Scalar.AddSaturating(Current, progress) : progress;
    }

    private static int Within(int value, int most) => Math.Max(0, Math.Min(value, most));
}
