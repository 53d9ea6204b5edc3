using Zephrin.App.Audio.Synth;
using static Zephrin.App.Audio.Synth.Contour;
using static Zephrin.App.Audio.Synth.Oscillators;

namespace Zephrin.App.Audio;

/// <summary>The noises that effects are put together from.</summary>
internal static class Foley
{
    /// <summary>Something soft and heavy lands.</summary>
    public static Wave Thump(float hertz, float decay) =>
        Sine(decay * 5, Settle(hertz * 2.4f, hertz, decay * 0.35f)).Decay(decay).Drive(1.8f);

    /// <summary>Wood or plastic is tapped.</summary>
    public static Wave Knock(float hertz) =>
        Struck(hertz, (1, 1, 0.022f), (1.9f, 0.45f, 0.013f), (3.3f, 0.25f, 0.007f)) + Puff(hertz * 3, 0.004f) * 0.3f;

    /// <summary>A thick piece of metal is hit.</summary>
    public static Wave Clank(float hertz, float decay = 0.06f) => Puff(hertz * 3, 0.006f) * 0.4f + Struck(
        hertz, (1, 1, decay), (1.58f, 0.7f, decay * 0.8f), (2.31f, 0.5f, decay * 0.6f), (3.73f, 0.3f, decay * 0.35f)) * 0.5f;

    public static Wave Coin(float hertz, float decay = 0.05f) =>
        Struck(hertz, (1, 1, decay), (1.5f, 0.3f, decay * 0.7f), (2.76f, 0.14f, decay * 0.4f));

    /// <summary>A bubble, which rises in pitch as it bursts.</summary>
    public static Wave Bubble(float hertz, float seconds = 0.08f) =>
        Sine(seconds, Glide(hertz, hertz * 1.35f, hertz * 2.1f)).Decay(seconds * 0.45f, attack: 0.004f);

    /// <summary>A burst of noise around a pitch.</summary>
    public static Wave Puff(float hertz, float decay) =>
        Noise(decay * 6, (int)hertz).BandPass(hertz, 0.9f).LowPass(hertz * 2.5f).Decay(decay, attack: 0.001f) * Evened(hertz);

    /// <summary>Air rushing past.</summary>
    public static Wave Whoosh(float seconds, Contour hertz, int seed = 7) =>
        Noise(seconds, seed).BandPass(hertz, 1.4f).LowPass(hertz * 3).Shape(Glide(0, 0.9f, 3, 2, 0.6f, 0));

    /// <summary>A blast that starts bright and sinks to a rumble.</summary>
    public static Wave Boom(float decay, float brightness, int seed = 9) =>
        (Noise(decay * 5, seed).LowPass(Settle(brightness, 240, decay * 0.7f), 0.9f) * 4).Decay(decay).Drive(1.4f).LowPass(4500)
        + Thump(58, decay * 0.6f) * 0.55f;

    /// <summary>Pebbles and splinters raining down, ever fainter.</summary>
    public static Track Debris(this Track track, int count, float from, float to, float gain) => track.Scatter(
        count, from, to, progress => (Knock(track.Chance.Range(220f, 900f)) + Puff(1400, 0.012f)) * (1.1f - progress), gain);

    /// <summary>Small bells that twinkle and fade.</summary>
    public static Track Sparkle(this Track track, int count, float from, float to, float gain)
    {
        string[] notes = ["C6", "G6", "E6", "C7", "A6", "D7", "G6", "E7"];
        var next = 0;
        return track.Scatter(count, from, to, progress => Twinkle() * (1 - 0.7f * progress), gain, room: 0.5f);

        Wave Twinkle() => Instruments.Bell(Notes.Hertz(notes[next++ % notes.Length]), 0.07f);
    }

    /// <summary>Plays notes one after the other, from left to right.</summary>
    public static Track Run(
        this Track track, Instrument instrument, string notes, float at, float gap, float hold, float gain = 1)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
            track.Add(instrument(Notes.Hertz(names[i]), hold), at + i * gap, gain, 0.6f * (i + 0.5f) / names.Length - 0.3f, 0.3f);
        return track;
    }

    // A low band holds less of white noise's power than a high one.
    private static float Evened(float hertz) => MathF.Sqrt(9000 / hertz);
}
