/*
 * Makes the effects for buttons, cells, merging, new units and the map. All builds the clips but
 * not yet their sound: each recipe runs when its clip is rendered, adding Foley noises and,
 * through Run, short tunes on the toy band's instruments to a fresh Track. The two map clips share
 * RisingTile and differ in their pitch factor and final note.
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

/// <summary>Buttons, the board and the map. Whatever has a pitch is in C major, like the music it plays over.</summary>
internal static class BoardSounds
{
    /// <summary>
    /// Run starts a note every gap seconds, so the merge plays at 0.03, 0.085, 0.14 and 0.195 s and
    /// its sparkle follows from 0.22 s; a longer tune must move the sparkle too. GetUnitHuman adds
    /// its last brass note by hand at 0.18 s, the next step of the 0.09 s gap, because Run gives
    /// all its notes one hold and this one is held longer.
    /// </summary>
    public static SoundClip[] All() =>
    [
        Effect(ClickButtons, 0.14f, -22, track => track.Add(Knock(620)).Add(Bubble(520, 0.05f), gain: 0.6f), pitchSpread: 0.02f),

        Effect(Cloud, 1.3f, -23, track => track
            .Add(Whoosh(1, Glide(250, 700, 1300, 500)), pan: -0.6f)
            .Add(Whoosh(1, Glide(300, 1100, 900, 350), seed: 8), at: 0.12f, pan: 0.6f)),

        Effect(PickUpMerge, 0.22f, -20, track => track.Add(Bubble(380, 0.11f)).Add(Puff(1800, 0.008f), gain: 0.15f), 0.04f),

        Effect(ManipulateCell, 0.25f, -19, track => track
            .Add(Thump(150, 0.03f)).Add(Knock(340), gain: 0.9f).Add(Knock(450), at: 0.06f, gain: 0.3f), 0.04f),

        // Two units trade places: one slides up, the other down.
        Effect(PickUpMergeFail, 0.4f, -20, track => track
            .Add(Triangle(0.12f, Glide(330, 494)).Decay(0.08f, 0.008f), pan: -0.3f)
            .Add(Triangle(0.16f, Glide(440, 294)).Decay(0.08f, 0.008f), at: 0.1f, pan: 0.3f)
            .Add(Knock(300), at: 0.22f, gain: 0.5f)),

        Effect(Modules.Zephrin.Config.Sounds.Merge, 1, -15, track => track
            .Add(Bubble(260, 0.12f)).Add(Thump(110, 0.05f), gain: 0.6f)
            .Run(Marimba, "C5 E5 G5 C6", at: 0.03f, gap: 0.055f, hold: 0.1f, gain: 0.6f)
            .Sparkle(5, 0.22f, 0.55f, 0.25f)),

        Effect(UnlockCell, 0.9f, -17, track => track
            .Add(Clank(900, 0.015f)).Add(Clank(620, 0.03f), at: 0.07f).Add(Thump(120, 0.05f), at: 0.07f, gain: 0.6f)
            .Run(Bell, "G5 D6", at: 0.16f, gap: 0.09f, hold: 0.16f, gain: 0.45f)),

        Effect(BuyUnitTechnic, 0.5f, -17, track => track
            .Add(Coin(Hertz("G6")), gain: 0.25f).Add(Bubble(300), gain: 0.7f)
            .Add(Thump(105, 0.05f), at: 0.07f, gain: 0.8f).Add(Clank(420), at: 0.07f, gain: 0.8f), 0.03f),

        Effect(GetUnitHuman, 1, -16, track => track
            .Run(Brass, "G4 C5", at: 0, gap: 0.09f, hold: 0.07f, gain: 0.5f).Add(Brass(Hertz("E5"), 0.25f), at: 0.18f, gain: 0.5f)
            .Add(Throat.Soldier.Say("eei", 0.26f, Glide(240, 320, 290)), at: 0.42f)),

        Effect(GetUnitTech, 1.1f, -16, track => track
            .Add(Saw(0.6f, Glide(45, 80, 125, 95)).LowPass(Glide(300, 1100, 500), 2).Tremolo(26, 0.6f).Fade(0.04f, 0.25f))
            .Add(Clank(360), at: 0.4f).Run(Bell, "C5 G5 C6", at: 0.42f, gap: 0.07f, hold: 0.14f, gain: 0.35f)),

        Effect(PickUpMap1, 0.8f, -20, track => RisingTile(track, 1, "G5")),
        Effect(PickUpMap2, 0.8f, -20, track => RisingTile(track, 1.25f, "C6")),
    ];

    /// <summary>
    /// The pitch factor moves the rush, the hum and the knock, so 1.25 turns 280 Hz into 350 Hz,
    /// but the note is named separately and not scaled. Knock and note land together at 0.38 s,
    /// just before the hum ends at 0.4 s, so these times belong together.
    /// </summary>
    private static void RisingTile(Track track, float pitch, string note) => track
        .Add(Whoosh(0.45f, Glide(160, 300, 700) * pitch), gain: 1.2f)
        .Add(Triangle(0.4f, Glide(130, 170, 262) * pitch).Tremolo(24, 0.5f).Fade(0.08f, 0.1f), gain: 0.35f)
        .Add(Knock(280 * pitch), at: 0.38f, gain: 0.7f)
        .Add(Marimba(Hertz(note), 0), at: 0.38f, gain: 0.4f);
}
