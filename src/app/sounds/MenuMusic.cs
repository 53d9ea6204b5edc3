/*
 * Composes a menu tune of 24 bars in three sections of eight. Clip works out the length from Bars
 * and Tempo and passes on Compose, which gives the same Tempo to one Sequencer and lays each part
 * from the bar where its section starts. Melodies are read eight steps to a bar and chords one to
 * a bar, so the parts stay aligned only while their strings cover the same bars.
 */
using Zephrin.App.Audio.Synth;
using Zephrin.Engine.Sound;
using static Modules.Zephrin.Config.Sounds;
using static Zephrin.App.Audio.Instruments;

namespace Zephrin.App.Audio;

/// <summary>A stroll in C major: a marimba's tune, the tune again with a firmer ending, and a flute's answer.</summary>
internal static class MenuMusic
{
    /// <summary>
    /// In beats a minute: a step lasts 30 / 105 = 0.286 s and the whole tune 24 * 240 / 105 = 54.9
    /// s.
    /// </summary>
    private const float Tempo = 105;

    // The first bar of each section, and the length.
    private const int Verse = 0, Reprise = 8, Bridge = 16, Bars = 24;

    /// <summary>
    /// Keep single spaces between chords: a double one yields an empty name, which throws when its
    /// first letter is read.
    /// </summary>
    private const string VerseChords = "C G Am F C G F G";
    private const string RepriseChords = "C G Am F Dm G C C";
    private const string BridgeChords = "F G Em Am Dm Em F G";

    /// <summary>
    /// The last "|" is needed because an ending is appended directly; without it two bars would
    /// merge into one of sixteen steps, which the Sequencer refuses.
    /// </summary>
    private const string Opening = """
        E5 -  G5 -  C6 -  G5 E5 | D5 -  G5 -  B5 -  -  .  | C6 -  B5 A5 E5 -  A5 -  | A5 -  G5 F5 C5 -  -  .  |
        """;

    /// <summary>
    /// The final G4 B4 D5 climb to the E5 that opens the reprise.
    /// </summary>
    private const string OpenEnding = """
        E5 -  G5 -  C6 -  G5 E5 | D5 -  G5 -  B5 -  D6 -  | C6 -  A5 -  F5 -  A5 -  | G5 -  -  -  .  G4 B4 D5 |
        """;

    private const string ClosedEnding = """
        F5 -  A5 -  D6 -  C6 A5 | B5 -  G5 -  D5 -  B5 -  | C6 -  -  -  G5 -  E5 -  | C5 -  -  -  .  .  .  .  |
        """;

    private const string Countermelody = """
        G4 -  -  -  E4 -  G4 -  | B4 -  -  -  G4 -  -  .  | A4 -  -  -  C5 -  -  -  | C5 -  -  -  A4 -  -  .  |
        A4 -  -  -  F4 -  A4 -  | G4 -  -  -  B4 -  D5 -  | E5 -  -  -  -  -  -  .  | .  .  .  .  .  E4 F4 G4 |
        """;

    private const string Answer = """
        A4 -  -  C5 F5 -  E5 F5 | G5 -  -  -  D5 -  .  .  | G4 -  -  B4 E5 -  D5 E5 | E5 -  -  -  C5 -  .  .  |
        F5 -  -  E5 D5 -  A4 -  | G5 -  -  F5 E5 -  B4 -  | A5 -  G5 -  F5 -  E5 F5 | G5 -  -  -  D5 -  B4 -  |
        """;

    public static SoundClip Clip() => Clips.Loop(Music.Menu, Sequencer.SecondsOf(Bars, Tempo), -20, Compose);

    private static void Compose(Track track)
    {
        var marimba = new Player(Marimba, 0.5f, Pan: 0.15f, Room: 0.3f);
        var flute = new Player(Flute, 0.38f, Pan: -0.15f, Room: 0.35f);
        // This gain suits chords of two or three strings at once; the bridge plucks single notes
        // and raises it to 0.24.
        var ukulele = new Player(Pluck, 0.17f, Pan: -0.45f);
        var strings = new Player(Strings, 0.08f, Pan: 0.35f, Room: 0.4f);
        var bass = new Player(Bass, 0.42f, Room: 0.02f);

        // Swing moves step 1 to 1.18 and leaves step 2 in place. A figure puts each root in the
        // octave that starts at its lowest note: counted from E2, Dm would have its root at D3, so
        // the bridge's bass counts from D2 to reach the lower D.
        new Sequencer(track, Tempo, swing: 0.18f)
            .Melody(marimba, Verse, Opening + OpenEnding)
            .Melody(marimba, Reprise, Opening + ClosedEnding)
            .Melody(flute with { Gain = 0.17f }, Reprise, Countermelody)
            .Melody(flute, Bridge, Answer)
            .Figure(ukulele, Verse, $"{VerseChords} {RepriseChords}", "G3", ". . 135 . . 35 135 .")
            .Figure(ukulele with { Gain = 0.24f }, Bridge, BridgeChords, "E3", "1 5 8 5 3 5 8 5")
            .Figure(strings, Reprise, $"{RepriseChords} {BridgeChords}", "E3", "135 - - - - - - -")
            .Figure(new Player(Bell, 0.06f, Pan: 0.6f, Room: 0.6f), Bridge, BridgeChords, "C5", ". . . . . 5 8 -")
            .Figure(bass, Verse, $"{VerseChords} {RepriseChords}", "E2", "1 - - . 5 - . 5")
            .Figure(bass, Bridge, BridgeChords, "D2", "1 - - 1 5 - 3 -")
            .Drum(Kick(), 0.3f, Verse, Bars, "X.......X.......X.......X.....x.")
            .Drum(Woodblock(), 0.15f, Verse, 16, "....X.......X.......X.....x.X...", pan: 0.4f)
            .Drum(Snare(), 0.18f, Reprise, 16, "....X.......X...", pan: -0.1f)
            .Drum(Snare(), 0.11f, Bars - 1, 1, "........x.x...X.", pan: -0.1f)
            .Drum(Shaker(), 0.12f, Verse, Bars, "x.X.", pan: 0.5f)
            .Drum(Cymbal(), 0.08f, Bridge, 1, "X...............", pan: -0.4f);
    }
}
