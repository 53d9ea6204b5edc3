/*
 * Composes fanfares and the troops' voices, each as a callback that lays waves on a track.
 * Fanfares written in bars go through a Sequencer, which turns steps into times by its tempo; the
 * others place their waves directly, in seconds. Crowd and Firework scatter many small waves
 * around a start time. Their variation comes from the track's Chance, which is seeded from the
 * track's length, so a new length, or a draw added or moved, changes the sounds that follow.
 */
using Zephrin.App.Audio.Synth;
using Zephrin.Engine.Sound;
using static Modules.Zephrin.Config.Sounds;
using static Zephrin.App.Audio.Clips;
using static Zephrin.App.Audio.Foley;
using static Zephrin.App.Audio.Instruments;
using static Zephrin.App.Audio.Synth.Contour;
using static Zephrin.App.Audio.Synth.Notes;
using static Zephrin.App.Audio.Synth.Oscillators;

namespace Zephrin.App.Audio;

/// <summary>The fanfares, and the cheers and groans of the troops.</summary>
internal static class Jingles
{
    private static readonly Player Trumpet = new(Brass, 0.55f, Pan: 0.15f, Room: 0.3f);
    private static readonly Player Horns = new(Brass, 0.2f, Pan: -0.3f, Room: 0.3f);
    private static readonly Player Chimes = new(Bell, 0.16f, Pan: 0.4f, Room: 0.4f, Octave: 1);
    private static readonly Player Drums = new(Timpani, 0.45f);

    /// <summary>
    /// The Sequencer throws if a bar before the last lacks exactly eight steps; the last may be
    /// shorter. At 300 beats a minute a step is 30 / 300 = 0.1 s, so the first fanfare's second bar
    /// starts at 0.8 s. In the losing jingle the run falls at 0.5, 0.86 and 1.22 s, and the held A3
    /// at 1.58 keeps that gap of 0.36.
    /// </summary>
    public static SoundClip[] All() =>
    [
        Jingle(FightJingle, 1.9f, -16, track => new Sequencer(track, 300)
            .Melody(Trumpet, 0, "E4 E4 E4 A4 - E4 A4 - | E5 - - - -")
            .Figure(Horns, 1, "Am", "A3", "1358 - - - -")
            .Melody(Drums, 0, "E2 . . A2 . . E2 . | A2 -")
            .Drum(Snare(), 0.3f, 0, 1, "XxxxXxxxXxxxXxXX")
            .Drum(Cymbal(), 0.3f, 1, 1, "X...............")),

        Jingle(AnimationWinJingle, 3.2f, -15, track =>
        {
            // Trumpet and chimes both play this, the chimes twelve semitones higher through their
            // Octave of 1, so G4 sounds together with G5.
            const string tune = "G4 C5 E5 G5 - E5 G5 - | A5 - F5 A5 B5 - G5 B5 | C6 - - - - - -";
            // A melody has one note to a step, so the horns' two-part harmony needs two calls,
            // starting with E4 over C4.
            new Sequencer(track, 280)
                .Melody(Trumpet, 0, tune)
                .Melody(Chimes, 0, tune)
                .Melody(Horns, 0, "E4 - - E4 - - E4 - | F4 - - - G4 - - -")
                .Melody(Horns, 0, "C4 - - C4 - - C4 - | C4 - - - D4 - - -")
                .Figure(Horns, 2, "C", "C4", "1358 - - - - - -")
                .Melody(Drums, 0, "C3 . . . . . . . | F2 . . . G2 . G2 G2 | C3 - -")
                .Drum(Cymbal(), 0.3f, 2, 1, "X...............");
            // These times do not follow the tempo: the last bar starts at 2 * 240 / 280 = 1.71 s,
            // just before the sparkle, so a new tempo means moving them too.
            track.Sparkle(8, 1.8f, 2.6f, 0.12f);
        }),

        // A muted trombone gives up, a semitone at a time.
        Jingle(AnimationLoseJingle, 3.5f, -18, track => track
            .Run(MutedHorn, "C4 B3 A#3", at: 0.5f, gap: 0.36f, hold: 0.32f)
            .Add(MutedHorn(Hertz("A3"), 1).Tremolo(6, 0.35f), at: 1.58f, gain: 1.2f, room: 0.3f)
            .Add(Timpani(Hertz("A2"), 0.5f), at: 1.58f, gain: 0.35f)),

        Jingle(UpgradeFinalJingle, 2.4f, -16, track => track
            .Run(Marimba, "F4 A4 C5 F5 G4 B4 D5 G5", at: 0, gap: 0.07f, hold: 0.05f, gain: 0.5f)
            .Add(Whoosh(0.7f, Glide(400, 1200, 3000)), gain: 0.2f)
            .Run(Brass, "C4 G4 C5 E5", at: 0.6f, gap: 0, hold: 0.7f, gain: 0.28f)
            .Run(Bell, "C6 E6 G6", at: 0.6f, gap: 0.07f, hold: 0.35f, gain: 0.25f)
            .Add(Timpani(Hertz("C3"), 0.4f), at: 0.6f, gain: 0.4f).Sparkle(10, 0.8f, 1.8f, 0.15f)),

        Jingle(UnlockJingleNewLoc, 3, -17, track => new Sequencer(track, 240)
            .Melody(new Player(Flute, 0.5f), 0, "C5 - F5 G5 A5 - G5 D6 | C6 - - - - - -")
            .Melody(new Player(Pluck, 0.4f, Pan: -0.4f), 0, "F3 A3 C4 F4 G3 B3 D4 G4 | C4 E4 G4 C5 E5 G5 - -")
            .Figure(new Player(Strings, 0.22f), 1, "C", "C3", "1358 - - - - - - -")
            .Melody(Chimes, 1, "G5 - C6 - E6 - - -")),

        Effect(AnimationWin, 2.6f, -18, track =>
        {
            // A rocket bursts 0.45 s after its start, so the second takes off as the first bursts.
            Firework(track, at: 0, pan: -0.5f, pitch: 1);
            Firework(track, at: 0.45f, pan: 0.5f, pitch: 1.2f);
            Firework(track, at: 0.95f, pan: 0, pitch: 0.9f);
        }),

        // "Hup, ho!"
        Effect(SoldierStart, 1, -19, track =>
        {
            Crowd(track, 0, "ra", 0.13f, Glide(200, 230));
            Crowd(track, 0.24f, "oou", 0.4f, Glide(250, 285, 220));
        }),

        // "Hooray!"
        Effect(SoldierWin, 1.6f, -18, track =>
        {
            // The last of the voices starts almost 0.05 s late and is still sounding at 0.22,
            // which ties the two syllables together.
            Crowd(track, 0, "uur", 0.2f, Glide(230, 250));
            Crowd(track, 0.22f, "reeeii", 0.9f, Glide(280, 370, 380, 350, 290));
        }),

        // "Aww."
        Effect(SoldierLose, 1.3f, -21, track => Crowd(track, 0, "aaoou", 0.9f, Glide(270, 250, 195, 150))),

        // "Yes, sir!"
        Effect(SoldierSir, 0.8f, -20, track => track
            .Add(Throat.Soldier.Say("iee", 0.17f, Glide(190, 235, 225)))
            .Add(Noise(0.13f).BandPass(5200, 3).Fade(0.03f, 0.04f), at: 0.15f, gain: 0.35f)
            .Add(Throat.Soldier.Say("err", 0.27f, Glide(285, 295, 215)), at: 0.27f)),
    ];

    /// <summary>
    /// The pitch slides up from 2% below the note in the first third and sags again in the last:
    /// for A3, from 215.6 to 220 Hz and back. The fade comes after the filter, so that the filtered
    /// wave itself starts and ends in silence.
    /// </summary>
    private static Wave MutedHorn(float hertz, float seconds) =>
        Saw(seconds, Glide(0.98f, 1, 1, 0.98f) * hertz).LowPass(Glide(350, 1300, 900, 400), 2.5f).Fade(0.03f, 0.1f);

    private static void Crowd(Track track, float at, string vowels, float seconds, Contour pitch)
    {
        // Runs from 1 to 7 within a call, so no two voices of a syllable share a seed.
        var seed = 0;
        // A glide that starts at 200 Hz starts between 160 and 250 here, depending on the voice.
        track.Scatter(7, at, at + 0.05f, _ => Member().Say(vowels, seconds, pitch * track.Chance.Range(0.8f, 1.25f), ++seed));

        // The copy made by "with" leaves the shared Throat.Soldier as it was.
        Throat Member() => Throat.Soldier with { Size = track.Chance.Range(0.82f, 1f) };
    }

    /// <summary>
    /// The burst comes just as the 0.45 s whistle ends. Pitch and pan apply to these two only:
    /// Scatter draws a place for each crackle, and 1 - progress lets the crackles die away.
    /// </summary>
    private static void Firework(Track track, float at, float pan, float pitch) => track
        .Add(Sine(0.45f, Glide(700, 1300, 1650) * pitch).Fade(0.15f, 0.2f), at, 0.1f, pan)
        .Add(Boom(0.09f, 3000 * pitch, (int)(pitch * 10)), at + 0.45f, 1, pan, room: 0.35f)
        .Scatter(16, at + 0.55f, at + 1.2f, progress => Puff(track.Chance.Range(2000f, 3600f), 0.004f) * (1 - progress), 0.6f);
}
