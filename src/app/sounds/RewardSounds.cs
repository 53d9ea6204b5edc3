/*
 * Builds the sounds of money and prizes by layering short struck, puffed and plucked waves on a
 * track. Single layers are added at fixed times, while handfuls of coins and shards are scattered,
 * each wave being made with a pitch drawn from the track's Chance. That generator is seeded from
 * the track's length, so changing a length also reshuffles the scattered pitches, times and
 * places.
 */
using Zephrin.App.Audio.Synth;
using Zephrin.Engine.Sound;
using static Modules.Zephrin.Config.Sounds;
using static Zephrin.App.Audio.Clips;
using static Zephrin.App.Audio.Foley;
using static Zephrin.App.Audio.Instruments;
using static Zephrin.App.Audio.Synth.Contour;
using static Zephrin.App.Audio.Synth.Notes;

namespace Zephrin.App.Audio;

/// <summary>Coins, purchases and prizes.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Progress runs from 0 to just under 1 and shapes a scatter over time. In the filling pig it
    /// raises the knocks from 420 towards 680. In the breaking one the last of 20 coins has a
    /// progress of at most 0.99, so 1.1 - progress still leaves it a gain of 0.11.
    /// </summary>
    public static SoundClip[] All() =>
    [
        Effect(MoneyCounter, 0.12f, -26, track => track.Add(Coin(Hertz("E6"), 0.018f)).Add(Knock(900), gain: 0.3f), 0.015f),

        // A handful of coins is thrown up.
        Effect(MoneyCounter2, 0.7f, -23, track => track
            .Scatter(9, 0, 0.4f, progress => Coin(track.Chance.Range(1300f, 1700f) + 600 * progress, 0.035f))),

        Effect(MoneyEarn, 0.3f, -25, track => track
            .Add(Coin(Hertz("G6"), 0.02f), gain: 0.7f).Add(Coin(Hertz("C7"), 0.045f), at: 0.04f), 0.02f),

        Effect(MoneyGot, 0.6f, -23, track => track
            .Add(Bubble(440), gain: 0.7f).Run(Coin, "C6 G6", at: 0.05f, gap: 0.08f, hold: 0.09f, gain: 0.6f)),

        // Coins drop into hollow china, and the pig is pleased.
        Effect(MoneySaverFill, 1.7f, -20, track => track
            .Scatter(11, 0, 0.9f, progress => Coin(track.Chance.Range(1400f, 2100f), 0.03f) + Knock(420 + 260 * progress) * 0.7f)
            .Add(Oink(0.11f), at: 0.95f).Add(Oink(0.17f), at: 1.1f)),

        Effect(MoneySaverBreak, 1.6f, -16, track => track
            .Add(Thump(130, 0.05f)).Add(Puff(2200, 0.05f))
            .Scatter(9, 0.01f, 0.3f, _ => Clank(track.Chance.Range(800f, 1700f), 0.025f), 0.7f)
            .Scatter(20, 0.2f, 1.2f, progress => Coin(track.Chance.Range(1400f, 2400f)) * (1.1f - progress), 0.45f)),

        // A till: the keys, the drawer, the bell.
        Effect(CashierBuy, 1.4f, -17, track => track
            .Add(Clank(700, 0.015f)).Add(Clank(520, 0.02f), at: 0.07f)
            .Add(Puff(1500, 0.05f).Tremolo(45, 0.8f), at: 0.09f, gain: 0.7f)
            .Run(Bell, "E6 C7", at: 0.18f, gap: 0.02f, hold: 0.25f, gain: 0.5f)
            .Scatter(6, 0.25f, 0.6f, _ => Coin(track.Chance.Range(1500f, 2300f), 0.03f), 0.25f)),

        Effect(LootboxOpen, 1.6f, -16, track => track
            .Add(Clank(480, 0.03f)).Add(Thump(100, 0.06f), gain: 0.7f).Add(Whoosh(0.5f, Glide(300, 900, 2200)), gain: 0.6f)
            .Run(Pluck, "C4 E4 G4 A4 C5 E5 G5", at: 0.08f, gap: 0.04f, hold: 0.3f, gain: 0.5f)
            .Run(Bell, "C6 E6", at: 0.38f, gap: 0, hold: 0.3f, gain: 0.35f).Sparkle(8, 0.45f, 1.1f, 0.25f)),
    ];

    /// <summary>
    /// The pitch peaks halfway, at 250 Hz. The tremolo swings the loudness between 0.2 / 1.8 = 0.11
    /// and 1, 48 times a second, which roughens the voice without raising its peaks.
    /// </summary>
    private static Wave Oink(float seconds) =>
        new Throat(0.85f, 0.3f).Say("oei", seconds, Glide(170, 250, 210)).Tremolo(48, 0.8f);
}
