namespace Zephrin.Engine.Device;

/// <summary>What a phone can make its holder feel.</summary>
public enum Haptic
{
    /// <summary>One plain, short buzz.</summary>
    Vibration,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Failure,
}

/// <summary>The vibration motor. A desktop has none, so calls are only counted. Callers check the player's setting.</summary>
public static class Haptics
{
    public static void Play(Haptic haptic) => BootScoped<Tally>.Value.Counts[(int)haptic]++;

    public static int TimesPlayed(Haptic haptic) => BootScoped<Tally>.Value.Counts[(int)haptic];

    private sealed class Tally
    {
        public int[] Counts { get; } = new int[Enum.GetValues<Haptic>().Length];
    }
}
