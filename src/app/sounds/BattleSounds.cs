/*
 * Synthesizes short battle effects and two engine loops. Deaths and All return clips whose recipes
 * layer Foley noises and plain oscillators on a Track when the clip is rendered. Deaths stands
 * apart from All because GameSounds also collects its clip names into a group, so a cry added
 * there joins the group by itself. TankEngine and Rotor space their strokes evenly over
 * track.Seconds, so that the rhythm carries on across the loop's seam.
 */
using Zephrin.App.Audio.Synth;
using Zephrin.Engine.Sound;
using static Modules.Zephrin.Config.Sounds;
using static Zephrin.App.Audio.Clips;
using static Zephrin.App.Audio.Foley;
using static Zephrin.App.Audio.Synth.Contour;
using static Zephrin.App.Audio.Synth.Oscillators;

namespace Zephrin.App.Audio;

/// <summary>Guns, blasts, deaths and engines. Shots are short and quiet, because dozens sound at once.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// Becomes the clip's PitchSpread. MissileFall, MissileBlast, Explosion and the monster's
    /// attacks state a smaller one of 0.04 or 0.05 instead, and the loops have none.
    /// </summary>
    private const float Spread = 0.08f;

    /// <summary>The cries of a falling soldier, one of which is heard.</summary>
    public static SoundClip[] Deaths() =>
    [
        Death("audSoldierDeath1", "ou", 0.18f, Glide(290, 190)),
        Death("audSoldierDeath2", "aau", 0.28f, Glide(330, 380, 220)),
        Death("audSoldierDeath3", "rru", 0.16f, Glide(230, 160)),
        Death("audSoldierDeath4", "aai", 0.24f, Glide(300, 430, 340)),
        Death("audSoldierDeath5", "uao", 0.32f, Glide(260, 340, 280, 170)),
    ];

    /// <summary>
    /// Booms with a seed of their own, from 11 to 18, do not repeat each other's noise when blasts
    /// overlap; a Boom without one uses seed 9.
    /// </summary>
    public static SoundClip[] All() =>
    [
        Effect(ShotSoldier, 0.2f, -27, track => track
            .Add(Puff(1500, 0.016f)).Add(Triangle(0.09f, Settle(900, 190, 0.014f)).Decay(0.022f), gain: 0.8f), Spread),

        Effect(ShotSniper, 0.7f, -23, track => track
            .Add(Puff(2200, 0.022f), room: 0.4f).Add(Thump(150, 0.035f), gain: 0.6f)
            .Add(Sine(0.3f, Settle(2100, 520, 0.06f)).Decay(0.07f), gain: 0.3f, room: 0.4f)
            .Add(Clank(1100, 0.008f), at: 0.3f, gain: 0.2f), Spread),

        Effect(ShotArtillery, 0.9f, -20, track => track
            .Add(Thump(75, 0.09f)).Add(Boom(0.09f, 1300), gain: 0.6f, room: 0.3f)
            .Add(Noise(0.3f).BandPass(Glide(220, 480), 9).Decay(0.09f), gain: 7)
            .Add(Sine(0.5f, Glide(800, 1250)).Fade(0.15f, 0.35f), at: 0.1f, gain: 0.05f), Spread),

        Effect(ShotTank, 0.7f, -20, track => track
            .Add(Boom(0.08f, 3200, seed: 11), room: 0.25f).Add(Puff(900, 0.03f), gain: 0.8f)
            .Add(Clank(310, 0.04f), at: 0.2f, gain: 0.3f), Spread),

        Effect(ShotHelicopter, 0.55f, -24, track => track
            .Add(Thump(170, 0.02f), gain: 0.5f)
            .Add(Rocket(), gain: 4), Spread),

        Effect(ShellBlast, 0.9f, -20, track => track
            .Add(Boom(0.14f, 2000, seed: 12), room: 0.2f).Debris(5, 0.12f, 0.5f, 0.16f), Spread),

        Effect(MissileFall, 1, -24, track => track
            .Add(Sine(0.85f, Glide(1700, 1350, 700).Vibrato(14, 0.008f)).Fade(0.3f, 0.15f), gain: 0.3f)
            .Add(Whoosh(0.9f, Glide(1800, 1100, 500))), 0.04f),

        Effect(MissileBlast, 1.6f, -15, track => track
            .Add(Puff(1800, 0.03f)).Add(Boom(0.28f, 3400, seed: 13), room: 0.25f).Debris(9, 0.2f, 1, 0.18f), 0.05f),

        // A building comes down in three stages.
        Effect(Explosion, 2.4f, -14, track => track
            .Add(Boom(0.32f, 2800, seed: 14), room: 0.3f)
            .Add(Boom(0.2f, 1400, seed: 15), at: 0.22f, gain: 0.6f, pan: -0.5f)
            .Add(Boom(0.28f, 900, seed: 16), at: 0.5f, gain: 0.5f, pan: 0.5f)
            .Debris(28, 0.15f, 1.8f, 0.35f), 0.04f),

        Effect(TechnicDie, 1.2f, -18, track => track
            .Add(Boom(0.13f, 2400, seed: 17)).Add(Clank(260, 0.14f), gain: 0.9f)
            .Add(Saw(0.6f, Glide(230, 110, 45)).LowPass(800, 2).Tremolo(22, 0.7f).Fade(0.05f, 0.3f), at: 0.08f, gain: 0.35f)
            .Scatter(4, 0.25f, 0.8f, progress => Clank(track.Chance.Range(450f, 950f), 0.035f) * (1 - progress), 0.5f), Spread),

        Effect(MonsterFireAttackGround, 1.6f, -15, track => track
            .Add(Thump(52, 0.2f)).Add(Boom(0.22f, 1100, seed: 18), gain: 0.8f, room: 0.25f)
            .Add(Whoosh(0.9f, Glide(300, 900, 400)).Tremolo(17, 0.4f), gain: 0.9f).Debris(16, 0.08f, 1.1f, 0.35f), 0.04f),

        Effect(MonsterFireAttackLiquid, 1.4f, -17, track => track
            .Add(Thump(80, 0.08f), gain: 0.7f).Add(Bubble(130, 0.2f))
            .Add(Noise(0.8f).BandPass(Settle(2400, 700, 0.2f), 1.2f).LowPass(4500).Decay(0.18f, 0.015f), gain: 2.5f, room: 0.3f)
            .Scatter(22, 0.06f, 1, progress => Bubble(track.Chance.Range(200f, 800f)) * (1.1f - progress), 0.5f), 0.04f),

        Loop(EngineTank, 2, -31, TankEngine),
        Loop(Helicopter, 2, -32, Rotor),
    ];

    /// <summary>
    /// The knock starts when the cry ends. The clip lasts 0.55 s, so the longest cry, 0.32 s,
    /// leaves 0.23 s for it, and a longer cry would eat into that.
    /// </summary>
    private static SoundClip Death(string name, string vowels, float seconds, Contour pitch) =>
        Effect(name, 0.55f, -24, track => track
            .Add(Throat.Soldier.Say(vowels, seconds, pitch)).Add(Knock(240), at: seconds, gain: 0.3f), Spread);

    private static Wave Rocket() =>
        Noise(0.42f).BandPass(Glide(700, 2100, 1300, 800), 2).LowPass(4000).Tremolo(60, 0.3f).Decay(0.16f, 0.02f);

    // Four cylinders, none quite as strong as the next, and the rattle of the hull.
    private static void TankEngine(Track track)
    {
        // 48 strokes in the 2 s loop make 24 a second. The count must stay a multiple of the four
        // cylinders, or the pattern of strengths would jump at the seam.
        const int strokes = 48;
        float[] cylinders = [1, 0.6f, 0.85f, 0.5f];
        for (var i = 0; i < strokes; i++)
        {
            // Puff seeds its noise with the whole part of its hertz, so the random pitch varies
            // the noise of the strokes as well.
            var stroke = Thump(72, 0.02f) * 0.7f + Puff(track.Chance.Range(260f, 340f), 0.016f);
            // Multiplying by track.Seconds first keeps this in floating point; i / strokes alone
            // would be an integer division and give 0.
            track.Add(stroke, track.Seconds * i / strokes, cylinders[i % cylinders.Length], room: 0.03f);
        }

        track.Scatter(12, 0, track.Seconds, _ => Clank(track.Chance.Range(480f, 700f), 0.012f), 0.1f);
    }

    // The blades' chop over a turbine whose pitch fits the loop a whole number of times.
    private static void Rotor(Track track)
    {
        // An even count keeps strong and weak chops alternating across the seam: chop 25 is weak
        // and chop 0 strong. Over 2 s this makes 13 chops a second.
        const int chops = 26;
        for (var i = 0; i < chops; i++)
        {
            var chop = Noise(0.1f, i + 1).LowPass(Settle(1300, 350, 0.02f), 1.2f).Decay(0.024f, 0.006f) * 4
                + Thump(90, 0.016f) * 0.4f;
            track.Add(chop, track.Seconds * i / chops, i % 2 == 0 ? 1 : 0.8f, i % 2 == 0 ? -0.15f : 0.15f, room: 0.03f);
        }

        // 440 Hz over 2 s is 880 whole cycles, so the 0.5 s that run past the loop's end meet the
        // start in phase. The zeros at both ends of the shape let that tail fade out while the
        // start fades in.
        track.Add(Triangle(track.Seconds + 0.5f, 440).Shape(Glide(0, 1, 1, 1, 1, 0)), gain: 0.02f, room: 0);
    }
}
