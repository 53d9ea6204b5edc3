/*
 * Composes the looping background sound of each landscape from synthesized wind, water and animal
 * calls. All hands Clips.Loop one recipe per landscape; it runs only when the clip is rendered, on
 * a new looping Track that is then mastered to the stated level. The helpers return a Wave that
 * the recipe still has to place, except Wind, which adds its two waves to the track itself. Random
 * pitches and gusts come from the track's own Chance.
 */
using Zephrin.App.Audio.Synth;
using Zephrin.Engine.Sound;
using static Modules.Zephrin.Config.Sounds;
using static Zephrin.App.Audio.Clips;
using static Zephrin.App.Audio.Foley;
using static Zephrin.App.Audio.Synth.Contour;
using static Zephrin.App.Audio.Synth.Oscillators;

namespace Zephrin.App.Audio;

/// <summary>What each landscape sounds like: a bed of wind or water, and whatever lives there.</summary>
internal static class Ambiences
{
    private const float Seconds = 16;
    /// <summary>
    /// Wind uses this both as extra length and as fade time, and the two must match: an 18 s wave
    /// fades out over seconds 16 to 18, which fall on its fade-in over seconds 0 to 2.
    /// </summary>
    private const float Overlap = 2;

    /// <summary>
    /// The desert's whooshes turn progress into a noise seed, 0.5 giving 49, so that gusts at
    /// different points do not repeat one noise.
    /// </summary>
    public static SoundClip[] All() =>
    [
        Loop(AmbienceMeadow, Seconds, -32, track => track
            .Wind(Glide(420, 600, 380, 520, 420), resonance: 0.7f, gain: 0.3f)
            .Scatter(6, 0, Seconds, _ => Birdsong(track.Chance), 0.2f, room: 0.3f)
            .Add(Bee(), 9, 0.05f, 0.6f)),

        Loop(AmbienceForest, Seconds, -30, track => track
            .Wind(Glide(700, 1200, 800, 1400, 600, 700), resonance: 1.1f, gain: 0.15f)
            .Scatter(2, 1, Seconds, _ => Repeated(11, 0.06f, Knock(track.Chance.Range(620f, 760f))), 0.2f, room: 0.7f)
            .Scatter(2, 0, 7, _ => Birdsong(track.Chance), 0.07f, room: 0.8f)
            .Add(Cuckoo(), 4.5f, 0.1f, -0.6f, room: 0.7f).Add(Cuckoo(), 5.7f, 0.09f, -0.6f, room: 0.7f)
            .Add(Cuckoo(), 13, 0.05f, 0.5f, room: 0.9f)),

        Loop(AmbienceBeach, Seconds, -29, track => track
            .Wind(300, resonance: 0.6f, gain: 0.4f)
            .Add(Surf(7.5f, seed: 1), 0, pan: -0.4f).Add(Surf(7, seed: 2), 5.4f, 0.75f, pan: 0.4f)
            .Add(Surf(8, seed: 3), 10.3f, 0.9f)
            .Scatter(2, 3, Seconds, _ => Repeated(3, 0.36f, Gull(track.Chance.Range(0.9f, 1.1f))), 0.12f, room: 0.5f)),

        Loop(AmbienceDesert, Seconds, -32, track => track
            .Wind(Glide(280, 520, 330, 700, 400, 280), resonance: 1.6f, gain: 1)
            .Scatter(3, 0, Seconds, progress => Whoosh(3, Glide(1500, 2600, 1800), (int)(progress * 99)), 0.08f)
            .Scatter(3, 2, Seconds, _ => Noise(1.3f).BandPass(3600, 9).Tremolo(31, 1).Fade(0.5f, 0.4f), 0.4f)),

        Loop(AmbienceCanyon, Seconds, -31, track =>
        {
            track.RoomSeconds = 3.5f;
            // The hawk's fall of 0.35 gives calls at 1, 0.35 and 0.12 of full strength, like an
            // echo. Seed 5 gives the second wind seeds 5 and 6, apart from the 1 and 2 of the
            // first.
            track.Wind(Glide(190, 260, 210, 300, 190), resonance: 5, gain: 1.6f).Wind(600, resonance: 0.7f, gain: 0.15f, seed: 5)
                .Add(Repeated(3, 0.55f, Hawk(), fall: 0.35f), 3, 0.09f, 0.5f, room: 0.8f)
                .Scatter(7, 9.5f, 11, progress => Knock(track.Chance.Range(350f, 800f)) * (1 - 0.7f * progress), 0.2f, room: 1);
        }),

        Loop(AmbienceSnow, Seconds, -31, track => track
            .Wind(Glide(520, 780, 600, 930, 700, 480, 520), resonance: 11, gain: 1.5f)
            .Wind(Glide(900, 1400, 1000, 1600, 900), resonance: 0.8f, gain: 0.16f, seed: 5)
            .Sparkle(4, 3, 4, 0.035f).Sparkle(3, 11.5f, 12.3f, 0.03f)),

        Loop(AmbienceVolcano, Seconds, -28, track => track
            .Wind(Glide(85, 120, 80, 135, 85), resonance: 1.2f, gain: 2)
            .Scatter(26, 0, Seconds, _ => Bubble(track.Chance.Range(110f, 300f), track.Chance.Range(0.08f, 0.18f)), 0.2f)
            .Scatter(50, 0, Seconds, _ => Puff(track.Chance.Range(1200f, 2800f), 0.003f), 0.1f)
            .Add(Whoosh(2.2f, Glide(1600, 2400, 1900)), 4, 0.07f, -0.6f)
            .Add(Boom(0.6f, 420).Fade(0.15f, 0), 10, 0.22f, 0.4f, room: 0.5f)),
    ];

    // Each ear has its own noise and its own gusts. The wave is longer than the loop, so its ends fade through each other.
    private static Track Wind(this Track track, Contour hertz, float resonance, float gain, int seed = 1)
    {
        for (var ear = 0; ear < 2; ear++)
        {
            var gusts = Glide([.. Enumerable.Range(0, 9).Select(_ => track.Chance.Range(0.5f, 1f))]);
            // The second ear's band lies 6 % higher, so 420 Hz becomes 445 Hz.
            var wind = Noise(Seconds + Overlap, seed + ear).BandPass(hertz * (1 + 0.06f * ear), resonance).LowPass(hertz * 3);
            track.Add(wind.Shape(gusts).Fade(Overlap, Overlap), gain: gain, pan: ear == 0 ? -0.7f : 0.7f, room: 0.05f);
        }

        return track;
    }

    /// <summary>
    /// Copies overlap and add up when the gap is shorter than the wave. Times must be at least 1,
    /// because Aggregate throws on an empty sequence.
    /// </summary>
    private static Wave Repeated(int times, float gap, Wave wave, float fall = 0.88f) =>
        Enumerable.Range(0, times).Select(i => wave.Delayed(i * gap) * MathF.Pow(fall, i)).Aggregate((sum, next) => sum + next);

    private static Wave Birdsong(RandomSource chance)
    {
        var pitch = chance.Range(2000f, 2900f);
        var chirp = Sine(0.07f, Glide(1, chance.Range(1.1f, 1.4f), chance.Range(0.8f, 1.3f)) * pitch).Fade(0.02f, 0.04f);
        var trill = Sine(0.25f, (Glide(1.15f, 0.9f) * pitch).Vibrato(28, 0.06f)).Fade(0.05f, 0.15f) * 0.6f;
        var chirps = chance.Range(2, 5);
        // The trill waits for the last chirp: three chirps start at 0, 0.12 and 0.24 s, and the
        // trill at 0.41 s.
        return Repeated(chirps, 0.12f, chirp) + trill.Delayed(chirps * 0.12f + 0.05f);
    }

    private static Wave Bee() =>
        Saw(2.6f, Glide(190, 215, 200, 175).Vibrato(7, 0.02f)).BandPass(700).Shape(Glide(0, 1, 0.3f, 0));

    /// <summary>
    /// Delayed binds to the second note only, which starts at 0.3 s, 0.12 s after the first has
    /// ended.
    /// </summary>
    private static Wave Cuckoo() =>
        Sine(0.18f, Glide(640, 665, 650)).Fade(0.04f, 0.08f) + Sine(0.3f, Glide(525, 515)).Fade(0.04f, 0.2f).Delayed(0.3f);

    private static Wave Gull(float pitch) => Saw(0.28f, Glide(950, 1450, 1250, 900) * pitch).BandPass(1900, 2).Fade(0.04f, 0.14f);

    private static Wave Hawk() => Triangle(0.8f, Glide(1900, 2350, 2150, 1850, 1500).Vibrato(70, 0.025f)).Fade(0.08f, 0.55f);

    /// <summary>
    /// The beach starts these at 0, 5.4 and 10.3 s with lengths of 7.5, 7 and 8 s, so each begins
    /// about 2 s before the last one ends, and the third runs 2.3 s past the loop's end.
    /// </summary>
    private static Wave Surf(float seconds, int seed) => Noise(seconds, seed)
        .LowPass(Glide(250, 500, 1700, 1900, 1400, 1000, 800, 600), 0.55f)
        .Shape(Glide(0, 0.45f, 1, 0.7f, 0.4f, 0.22f, 0.1f, 0));
}
