using Zephrin.Engine.Sound;

namespace Zephrin.App.Audio.Synth;

/// <summary>A stretch of mono sound. Its methods shape it in place and chain; its operators make a new one.</summary>
public sealed class Wave
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>Pitches and cut-offs are looked up once in this many samples.</summary>
    internal const int ControlStep = 16;

    private const float Flat = 0.707f;

    private readonly float[] _samples;

    public Wave(float seconds) => _samples = new float[(int)(seconds * Rate)];

    private Wave(float[] samples) => _samples = samples;

    public Span<float> Samples => _samples;

    public float Seconds => (float)_samples.Length / Rate;

    public static Wave operator +(Wave a, Wave b)
    {
        var (longer, shorter) = a._samples.Length >= b._samples.Length ? (a, b) : (b, a);
        var sum = new Wave([.. longer._samples]);
        for (var i = 0; i < shorter._samples.Length; i++)
            sum._samples[i] += shorter._samples[i];
        return sum;
    }

    public static Wave operator *(Wave wave, float gain) => new(Array.ConvertAll(wave._samples, sample => sample * gain));

    /// <summary>A new wave: silence, and then this one.</summary>
    public Wave Delayed(float seconds) => new([.. new float[(int)(seconds * Rate)], .. _samples]);

    /// <summary>Starts at once and dies away, to about a third in the given time.</summary>
    public Wave Decay(float seconds, float attack = 0.002f)
    {
        var (level, factor) = (1f, MathF.Exp(-1 / (seconds * Rate)));
        foreach (ref var sample in Samples)
            sample *= level = FlushTiny(level * factor);
        return Fade(attack, Seconds * 0.2f);
    }

    /// <summary>Fades in and out with constant power, so that two overlapping noises join unheard.</summary>
    public Wave Fade(float attack, float release)
    {
        var rise = Math.Min((int)(attack * Rate), _samples.Length);
        var fall = Math.Min((int)(release * Rate), _samples.Length);
        for (var i = 0; i < rise; i++)
            _samples[i] *= MathF.Sin(MathF.PI / 2 * i / rise);
        for (var i = 0; i < fall; i++)
            _samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / fall);
        return this;
    }

    /// <summary>Follows a loudness.</summary>
    public Wave Shape(Contour loudness)
    {
        var seconds = Seconds;
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= loudness.At((float)i / Rate, seconds);
        return this;
    }

    /// <summary>Flutters in loudness: slowly a throb, quickly a growl.</summary>
    public Wave Tremolo(float hertz, float depth) => Shape(((Contour)(1 / (1 + depth))).Vibrato(hertz, depth));

    /// <summary>Rounds the peaks off, which thickens it and lets small speakers suggest a deep note.</summary>
    public Wave Drive(float amount)
    {
        foreach (ref var sample in Samples)
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    public Wave LowPass(Contour hertz, float resonance = Flat) => Filtered(hertz, resonance, Vector3.UnitX);

    public Wave BandPass(Contour hertz, float resonance = 1) => Filtered(hertz, resonance, Vector3.UnitY);

    /// <summary>Zero for what is far too quiet to hear: processors are very slow on numbers near zero.</summary>
    internal static float FlushTiny(float value) => MathF.Abs(value) < 1e-12f ? 0 : value;

    private Wave Filtered(Contour hertz, float resonance, Vector3 mix)
    {
        var filter = new Filter();
        for (var i = 0; i < _samples.Length; i++)
        {
            if (i % ControlStep == 0)
                filter.Tune(hertz.At((float)i / Rate, Seconds), resonance);
            var (low, band, high) = filter.Next(_samples[i]);
            _samples[i] = mix.X * low + mix.Y * band + mix.Z * high;
        }

        return this;
    }
}
