namespace Zephrin.App.Audio.Synth;

/// <summary>The raw waves that every sound starts from. Lengths are in seconds.</summary>
public static class Oscillators
{
    public static Wave Sine(float seconds, Contour hertz) => Cycle(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Triangle(float seconds, Contour hertz) =>
        Cycle(seconds, hertz, (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static Wave Saw(float seconds, Contour hertz) => Cycle(seconds, hertz, SmoothSaw);

    /// <summary>White noise; the same seed gives the same noise.</summary>
    public static Wave Noise(float seconds, int seed = 1)
    {
        var random = new RandomSource(seed);
        var wave = new Wave(seconds);
        foreach (ref var sample in wave.Samples)
            sample = random.Range(-1f, 1f);
        return wave;
    }

    /// <summary>Something struck: overtones at these multiples of the pitch, each dying away in its own time.</summary>
    public static Wave Struck(float hertz, params (float Ratio, float Gain, float Decay)[] overtones) => overtones
        .Where(overtone => hertz * overtone.Ratio < 12000)
        .Select(overtone => Sine(overtone.Decay * 6, hertz * overtone.Ratio).Decay(overtone.Decay) * overtone.Gain)
        .Aggregate((sum, wave) => sum + wave);

    private static Wave Cycle(float seconds, Contour hertz, Func<float, float, float> shape)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        var (phase, step) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Wave.ControlStep == 0)
                step = hertz.At((float)i / Wave.Rate, seconds) / Wave.Rate;
            samples[i] = shape(phase, step);
            phase += step;
            phase -= (int)phase;
        }

        return wave;
    }

    // A sharp jump has overtones beyond the sample rate, which fold back as a metallic buzz. This rounds it off.
    private static float SmoothSaw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
