namespace Zephrin.Engine.Cameras;

/// <summary>A source of jolts that shake whatever camera the rig shows. Jolts add up.</summary>
/// <param name="Strength">How far the camera is thrown, in world units. From 20 units away 0.1 is light and 0.5 violent.</param>
public sealed record Impulse(float Strength, float Seconds = 0.35f)
{
    private const float SwingsPerSecond = 14;

    private static List<Jolt> Jolts => BootScoped<List<Jolt>>.Value;

    public void Generate()
    {
        ForgetSpent();
        Jolts.Add(new Jolt(this, Clock.Time, Rng.Cosmetic.Range(-1f, 1f)));
    }

    /// <summary>How far the camera is displaced now, along its own axes.</summary>
    internal static Vector3 Offset()
    {
        ForgetSpent();
        var offset = Vector3.Zero;
        foreach (var (source, start, sideways) in Jolts)
        {
            var age = Clock.Time - start;
            var left = 1 - age / source.Seconds;
            var phase = age * SwingsPerSecond * MathF.Tau;
            offset += new Vector3(MathF.Sin(phase * 0.7f) * sideways, -MathF.Sin(phase), 0) * (source.Strength * left * left);
        }
        return offset;
    }

    private static void ForgetSpent() => Jolts.RemoveAll(static jolt => Clock.Time - jolt.Start >= jolt.Source.Seconds);

    private readonly record struct Jolt(Impulse Source, float Start, float Sideways);
}
