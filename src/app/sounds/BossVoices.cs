/*
 * Gives three bosses one shared set of seven effects that differ only through the names and the
 * Beast behind them. All pairs entries of Sounds.Bosses with a Beast, and Of captures that Beast
 * in its recipes, which call Growl and Stomp when a clip is rendered. Changing a recipe in Of
 * therefore changes it for all three.
 */
using Modules.Zephrin.Config;
using Zephrin.App.Audio.Synth;
using Zephrin.Engine.Sound;
using static Zephrin.App.Audio.Clips;
using static Zephrin.App.Audio.Foley;
using static Zephrin.App.Audio.Synth.Contour;

namespace Zephrin.App.Audio;

/// <summary>The three bosses make the same seven noises, each with a throat of its own.</summary>
internal static class BossVoices
{
    /// <summary>
    /// Pairing goes by position, so reordering Sounds.Bosses swaps the voices, and it needs at
    /// least three entries.
    /// </summary>
    public static SoundClip[] All() =>
    [
        .. Of(Sounds.Bosses[0], new Beast(new Throat(Size: 1.5f, Breath: 0.35f), Pitch: 72, Rattle: 27, Step: Knock(130))),
        .. Of(Sounds.Bosses[1], new Beast(new Throat(Size: 1.1f, Breath: 0.9f), Pitch: 128, Rattle: 53, Step: Clank(210, 0.08f))),
        .. Of(Sounds.Bosses[2], new Beast(new Throat(Size: 1.3f, Breath: 0.2f), Pitch: 96, Rattle: 13, Step: Bubble(150, 0.16f))),
    ];

    private static SoundClip[] Of(BossSounds names, Beast beast) =>
    [
        Effect(names.Enter, 2.2f, -15, track => track
            .Add(beast.Stomp(), pan: -0.3f).Add(beast.Stomp(), at: 0.4f, pan: 0.3f).Debris(8, 0.05f, 0.9f, 0.15f)
            .Add(beast.Growl("uoaao", 1.1f, 0.8f, 1.2f, 1.3f, 0.9f), at: 0.6f, room: 0.3f)),

        Effect(names.Breath, 1.6f, -27, track => track
            .Add(Whoosh(0.6f, Glide(4, 7) * beast.Pitch), gain: 0.9f)
            .Add(Whoosh(0.8f, Glide(6, 3) * beast.Pitch, seed: 8), at: 0.6f)
            .Add(beast.Growl("ou", 0.7f, 0.7f, 0.55f).Fade(0.25f, 0.3f), at: 0.65f, gain: 0.3f), 0.04f),

        Effect(names.Scream, 1.9f, -15, track => track
            .Add(beast.Growl("raaaao", 1.35f, 1.1f, 1.9f, 2, 1.8f, 1.1f), room: 0.35f), 0.03f),

        Effect(names.Attack, 0.8f, -18, track => track
            .Add(beast.Growl("raa", 0.32f, 1.2f, 1.6f, 1.1f))
            .Add(Whoosh(0.35f, Glide(300, 1200, 400)), at: 0.12f, gain: 0.8f), 0.06f),

        Effect(names.Death, 2.7f, -15, track => track
            .Add(beast.Growl("aaoouu", 1.6f, 1.7f, 1.9f, 1.3f, 0.9f, 0.5f), room: 0.3f)
            .Add(beast.Stomp() + Boom(0.2f, 900) * 0.6f, at: 1.4f).Debris(10, 1.45f, 2.2f, 0.2f)),

        // A slow laugh.
        Effect(names.Win, 1.9f, -17, track =>
        {
            // Growls start every 0.26 s, each 0.12 lower in the tune than the one before, from 1.7
            // down to 1.22. The last is held longer and ends at 1.49 s, inside the 1.9 s clip.
            for (var i = 0; i < 5; i++)
                track.Add(beast.Growl("ao", i < 4 ? 0.19f : 0.45f, 1.7f - 0.12f * i, 1.4f - 0.12f * i), at: 0.26f * i);
        }),

        // A whimper.
        Effect(names.Lose, 1.6f, -20, track => track
            .Add(beast.Growl("uo", 0.3f, 1.6f, 2)).Add(beast.Growl("ouu", 0.8f, 1.9f, 1.4f, 0.9f), at: 0.36f, room: 0.25f)),
    ];

    /// <summary>A throat, its pitch, how often a second it rattles, and what its feet sound like.</summary>
    private sealed record Beast(Throat Throat, float Pitch, float Rattle, Wave Step)
    {
        /// <summary>The tune is in multiples of the beast's pitch. A lower voice, out of tune, makes it rough.</summary>
        public Wave Growl(string vowels, float seconds, params float[] tune)
        {
            var pitch = (Glide(tune) * Pitch).Vibrato(Rattle * 0.7f, 0.05f);
            // 0.51 instead of 0.5 just misses the octave: a voice at 72 Hz gets one at 36.7 Hz
            // below it, not 36.
            var voices = Throat.Say(vowels, seconds, pitch) + Throat.Say(vowels, seconds, pitch * 0.51f, seed: 2) * 0.8f;
            // The low-pass comes last so that it also softens the overtones that Drive adds.
            return voices.Tremolo(Rattle, 0.6f).Drive(2.5f).LowPass(3000);
        }

        /// <summary>
        /// The fixed 32 Hz draws the bosses' thumps together: pitches of 72 and 128 give 53.6 and
        /// 70.4 Hz.
        /// </summary>
        public Wave Stomp() => Thump(Pitch * 0.3f + 32, 0.11f) * 0.7f + Puff(300, 0.06f) * 0.6f + Step * 0.7f;
    }
}
