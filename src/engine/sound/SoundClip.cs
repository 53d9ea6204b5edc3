namespace Zephrin.Engine.Sound;

/// <summary>A sound of known length whose samples are made only when somebody listens.</summary>
/// <param name="name">What the game calls it.</param>
/// <param name="seconds">Its length, by which a play ends even if no sample is ever made.</param>
/// <param name="render">Makes the samples, left and right by turns at the mixer's rate, on any thread.</param>
public sealed class SoundClip(string name, float seconds, Func<short[]> render)
{
    /// <summary>The sample that stands for full scale.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> _samples = new(render);

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>The share by which each play's pitch may stray, so that a volley does not sound like one gun.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Whether the music steps back while this plays, as it must for another tune.</summary>
    public bool DucksMusic { get; init; }

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>The samples, made now if they are not ready.</summary>
    public short[] GetSamples() => _samples.Value;
}
