namespace Zephrin.Engine.Hosting;

/// <summary>The only source of time. Game time follows the time scale; real time does not. All in seconds.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;
    public const float LongestFrame = 0.1f;

    private static State Now => BootScoped<State>.Value;

    public static float Time => (float)Now.Time;
    public static float DeltaTime => Now.DeltaTime;
    public static float RealTime => (float)Now.RealTime;
    public static float RealDeltaTime => Now.RealDeltaTime;

    /// <summary>How long the frame took in truth, even beyond <see cref="LongestFrame"/>. For measuring only.</summary>
    public static float MeasuredDeltaTime => Now.MeasuredDeltaTime;

    /// <summary>The number of the frame in progress; 0 during the boot.</summary>
    public static long Frame => Now.Frame;

    public static float Scale
    {
        get => Now.Scale;
        set => Now.Scale = Math.Max(0, value);
    }

    public static DateTime UtcNow => Now.Calendar.GetUtcNow().UtcDateTime;

    /// <summary>A moment as the clock on the player's wall shows it.</summary>
    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Now.Calendar.LocalTimeZone);

    /// <summary>Game time at full precision, for deadlines that must hold after hours of play.</summary>
    internal static double ExactTime => Now.Time;

    internal static double ExactRealTime => Now.RealTime;

    /// <summary>How far game time has come from the last physics step towards the next, from 0 to 1.</summary>
    internal static float FixedStepProgress => (float)((Now.Time - Now.FixedTime) / FixedStep);

    internal static void Start(TimeProvider calendar) => Now.Calendar = calendar;

    internal static void Advance(float seconds, bool gameStandsStill)
    {
        var now = Now;
        now.Frame++;
        now.MeasuredDeltaTime = seconds;
        now.RealDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        now.DeltaTime = gameStandsStill ? 0 : now.RealDeltaTime * now.Scale;
        now.RealTime += now.RealDeltaTime;
        now.Time += now.DeltaTime;
    }

    /// <summary>Takes one physics step out of the game time that has passed, if a whole one is left.</summary>
    internal static bool TakeFixedStep()
    {
        var now = Now;
        if (now.FixedTime + FixedStep > now.Time)
            return false;

        now.FixedTime += FixedStep;
        return true;
    }

    private sealed class State
    {
        public TimeProvider Calendar = TimeProvider.System;
        public double Time, RealTime, FixedTime;
        public float DeltaTime, RealDeltaTime, MeasuredDeltaTime, Scale = 1;
        public long Frame;
    }
}
