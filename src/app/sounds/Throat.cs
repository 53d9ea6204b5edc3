using Zephrin.App.Audio.Synth;
using static Zephrin.App.Audio.Synth.Contour;
using static Zephrin.App.Audio.Synth.Oscillators;

namespace Zephrin.App.Audio;

/// <summary>A cartoon voice: a buzz shaped by the three resonances of a mouth.</summary>
/// <param name="Size">Above 1 a larger creature than a man, below 1 a smaller.</param>
/// <param name="Breath">How much air is in it.</param>
internal sealed record Throat(float Size, float Breath)
{
    public static Throat Soldier { get; } = new(Size: 0.9f, Breath: 0.12f);

    /// <summary>Glides through vowels: a as in "father", e "bed", i "see", o "law", u "boot", r "sir".</summary>
    public Wave Say(string vowels, float seconds, Contour pitch, int seed = 1)
    {
        var source = Saw(seconds, pitch.Vibrato(6 + seed % 3, 0.012f)) + Noise(seconds, seed) * Breath;
        var voice = Resonance(0, 5, 1) + Resonance(1, 7, 0.9f) + Resonance(2, 9, 0.45f);
        return voice.LowPass(4200).Fade(0.02f, seconds * 0.4f) * 2;

        Wave Resonance(int index, float sharpness, float gain) =>
            (source * gain).BandPass(Glide([.. vowels.Select(vowel => Formants(vowel)[index] / Size)]), sharpness);
    }

    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(760, 1180, 2500),
        'e' => new(550, 1800, 2500),
        'i' => new(310, 2250, 2950),
        'o' => new(540, 860, 2450),
        'u' => new(320, 800, 2300),
        'r' => new(480, 1350, 1700),
        _ => throw new ArgumentOutOfRangeException(nameof(vowel), vowel, "No such vowel."),
    };
}
