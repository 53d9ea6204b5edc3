/*
 * Synthesizes the notes and drum hits of the music and jingles. Pitched instruments take hertz and
 * seconds and return a Wave, so that they can be passed as values to Run or to a Player, while the
 * drums take nothing and yield a finished hit for the sequencer to place. Struck sounds are sums
 * of partials, given as pitch ratio, loudness and decay time; the others shape oscillators and
 * noise with filters and fades.
 */
using Zephrin.App.Audio.Synth;
using static Zephrin.App.Audio.Synth.Contour;
using static Zephrin.App.Audio.Synth.Oscillators;

namespace Zephrin.App.Audio;

/// <summary>The toy band that plays the music and the jingles.</summary>
internal static class Instruments
{
    /// <summary>
    /// A note's length hardly matters here: a hold of 0 still rings with a decay of 0.13 s.
    /// </summary>
    public static Wave Marimba(float hertz, float seconds) =>
        Struck(hertz, (1, 1, 0.13f + seconds * 0.2f), (2, 0.12f, 0.1f), (4, 0.25f, 0.04f), (9.2f, 0.04f, 0.012f));

    public static Wave Bell(float hertz, float seconds) =>
        Struck(hertz, (1, 1, seconds), (2, 0.25f, seconds * 0.5f), (3, 0.08f, seconds * 0.3f), (4.2f, 0.06f, seconds * 0.12f));

    public static Wave Pluck(float hertz, float seconds) =>
        Saw(seconds + 0.12f, hertz).LowPass(Settle(hertz * 9, hertz * 1.8f, 0.06f)).Decay(0.2f, attack: 0.004f);

    public static Wave Flute(float hertz, float seconds)
    {
        var length = seconds + 0.08f;
        // Starts 1.5 % flat and slides up, so a 440 Hz note begins at 433 Hz.
        var pitch = Settle(hertz * 0.985f, hertz, 0.03f).Vibrato(5.2f, 0.004f);
        var breath = Noise(length).BandPass(hertz * 2, 4) * 0.2f;
        return (Triangle(length, pitch) + Sine(length, pitch * 2) * 0.18f + breath).Decay(2.5f, attack: 0.04f).Fade(0, 0.1f);
    }

    public static Wave Brass(float hertz, float seconds)
    {
        var length = seconds + 0.05f;
        var pitch = Settle(hertz * 0.97f, hertz, 0.02f).Vibrato(5.5f, 0.003f);

        // A horn opens up as the breath arrives and then mellows.
        var brightness = new Contour((time, _) =>
            hertz + 2600 * (1 - MathF.Exp(-time / 0.025f)) * (0.55f + MathF.Exp(-time * 5) / 2));
        // The cutoff starts at the note's own pitch, is about 2180 Hz above it after 0.1 s and
        // settles 1430 Hz above it. The second saw is 0.4 % sharp, which makes a 440 Hz note beat
        // about 1.8 times a second.
        return (Saw(length, pitch) * 0.7f + Saw(length, pitch * 1.004f) * 0.3f).LowPass(brightness, 0.9f).Fade(0.015f, 0.07f);
    }

    public static Wave Strings(float hertz, float seconds)
    {
        // The fades below take 0.25 and 0.4 s, so they overlap in notes held for less than 0.35 s.
        var length = seconds + 0.3f;
        return (Saw(length, hertz * 0.997f) + Saw(length, hertz * 1.004f)).LowPass(1300).Fade(0.25f, 0.4f) * 0.5f;
    }

    public static Wave Bass(float hertz, float seconds)
    {
        var length = seconds + 0.03f;
        var growl = Saw(length, hertz).LowPass(Settle(1300, 420, 0.08f), 1);
        return (Sine(length, hertz) * -0.5f + growl * 0.8f).Decay(0.6f, attack: 0.006f);
    }

    public static Wave Timpani(float hertz, float seconds) =>
        Struck(hertz, (1, 1, 0.15f + seconds * 0.2f), (1.5f, 0.5f, 0.16f), (2, 0.35f, 0.12f), (2.44f, 0.2f, 0.07f))
        + Noise(0.1f).LowPass(700).Decay(0.02f);

    public static Wave Kick() => Sine(0.25f, Settle(170, 55, 0.025f)).Decay(0.07f).Drive(1.6f);

    /// <summary>
    /// Seeds 3, 4 and 5 keep the noise of snare, shaker and cymbal apart.
    /// </summary>
    public static Wave Snare() =>
        Noise(0.22f, seed: 3).BandPass(2400, 0.6f).LowPass(6000).Decay(0.05f) * 1.6f
        + Sine(0.15f, Settle(260, 185, 0.02f)).Decay(0.035f) * 0.6f;

    public static Wave Shaker() => Noise(0.09f, seed: 4).BandPass(6000, 1.5f).Decay(0.022f, attack: 0.008f) * 2;

    public static Wave Woodblock() => Struck(880, (1, 1, 0.018f), (1.7f, 0.5f, 0.012f), (2.9f, 0.25f, 0.006f));

    public static Wave Cymbal() =>
        Noise(1.6f, seed: 5).BandPass(Settle(5500, 4200, 0.4f), 0.9f).LowPass(7000).Decay(0.4f, 0.006f);
}
