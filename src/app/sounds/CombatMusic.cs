/*
 * Writes the looping battle theme as text and has a Sequencer play it onto the Track. Three
 * sections of eight bars follow each other, and Compose places each part by a section's first bar,
 * so melodies, chord rows and drum lengths have to agree with those sections. Clip only wraps
 * Compose in a loop, and the notes are worked out when it is rendered.
 */
using Zephrin.App.Audio.Synth;
using Zephrin.Engine.Sound;
using static Modules.Zephrin.Config.Sounds;
using static Zephrin.App.Audio.Instruments;

namespace Zephrin.App.Audio;

/// <summary>A quick march in A minor: a bugle's call, the call again under a fife, and a hopeful turn to C major.</summary>
internal static class CombatMusic
{
    /// <summary>
    /// Sets both the loop's length and the sequencer's speed, which must agree for the loop to
    /// close on the last bar.
    /// </summary>
    private const float Tempo = 140;

    // The first bar of each section, and the length.
    private const int Call = 0, Reprise = 8, Rally = 16, Bars = 24;

    /// <summary>
    /// One chord a bar; Compose joins two rows with a space to cover sixteen bars.
    /// </summary>
    private const string CallChords = "Am Am F G Am Am Dm E";
    private const string RepriseChords = "Am Am F G Dm E Am Am";
    private const string RallyChords = "C G Am Em F C Dm E";

    /// <summary>
    /// Each phrase has eight steps a bar and ends with a bar line, so that phrases can be joined
    /// with a plain +.
    /// </summary>
    private const string Opening = """
        A4 -  -  A4 E5 -  -  .  | D5 C5 B4 C5 A4 -  -  .  | F4 -  A4 C5 F5 -  E5 -  | D5 -  -  B4 G4 -  B4 -  |
        """;

    private const string OpenEnding = """
        A4 -  -  A4 E5 -  -  .  | D5 C5 D5 E5 A5 -  -  .  | A5 -  G5 F5 E5 -  D5 -  | E5 -  -  -  G#4 - B4 -  |
        """;

    /// <summary>
    /// The last two notes, A4 B4, lead into the C5 that opens the rally.
    /// </summary>
    private const string ClosedEnding = """
        D5 -  F5 -  A5 -  F5 D5 | B4 -  E5 -  G#5 - E5 B4 | A5 -  -  -  E5 -  C5 -  | A4 -  -  -  .  .  A4 B4 |
        """;

    private const string Hope = """
        C5 -  -  -  G5 -  -  -  | G5 -  F5 E5 D5 -  -  .  | C5 -  -  -  E5 -  A5 -  | G5 -  -  -  E5 -  -  .  |
        F5 -  -  -  A5 -  C6 -  | C6 -  B5 A5 G5 -  E5 -  | F5 -  E5 D5 A5 -  F5 -  | E5 -  -  -  B4 -  G#4 - |
        """;

    public static SoundClip Clip() => Clips.Loop(Music.Combat, Sequencer.SecondsOf(Bars, Tempo), -21, Compose);

    private static void Compose(Track track)
    {
        var bugle = new Player(Brass, 0.42f, Pan: 0.1f);
        var fife = new Player(Flute, 0.12f, Pan: 0.45f, Room: 0.35f, Octave: 1);
        var horns = new Player(Brass, 0.1f, Pan: -0.45f);
        var plucks = new Player(Pluck, 0.2f, Pan: 0.5f);
        var bass = new Player(Bass, 0.45f, Room: 0.02f);
        var snare = Snare();

        // The bugle's four phrases of four bars run through both Call and Reprise, so from bar 8
        // the fife plays the same eight bars with it.
        var band = new Sequencer(track, Tempo)
            .Melody(bugle, Call, Opening + OpenEnding + Opening + ClosedEnding)
            .Melody(fife, Reprise, Opening + ClosedEnding)
            .Melody(bugle with { Octave = -1, Gain = 0.32f }, Rally, Hope)
            .Melody(fife with { Octave = 0, Gain = 0.3f, Pan = 0.2f }, Rally, Hope)
            .Figure(horns, Call, $"{CallChords} {RepriseChords}", "E3", "135 . . 135 . . 135 .")
            .Figure(plucks, Reprise, $"{RepriseChords} {RallyChords}", "A3", "1 5 8 5 1 5 8 5")
            .Figure(new Player(Strings, 0.12f, Pan: -0.4f, Room: 0.4f), Rally, RallyChords, "G3", "135 - - - - - - -")
            .Figure(bass, Call, $"{CallChords} {RepriseChords}", "D2", "1 . 1 1 8 . 1 5")
            .Figure(bass, Rally, RallyChords, "D2", "1 - . 1 5 - 8 5")
            .Drum(Kick(), 0.42f, Call, 16, "X.....x.X.......")
            .Drum(Kick(), 0.4f, Rally, 8, "X...x...X...x...")
            .Drum(Shaker(), 0.08f, Reprise, 16, "x.X.", pan: 0.5f);

        // Seven bars of snare pattern and a roll in the eighth fill each section exactly; a
        // section of another length would need both numbers changed.
        foreach (var (section, chord) in new[] { (Call, "Am"), (Reprise, "Am"), (Rally, "C") })
        {
            band.Figure(new Player(Timpani, 0.25f), section, chord, "F2", "1 - -")
                .Drum(Cymbal(), 0.16f, section, 1, "X...............", pan: -0.4f)
                .Drum(snare, 0.26f, section, 7, "....X..x..x.X.......X..x..xxX.xx", pan: -0.1f)
                .Drum(snare, 0.26f, section + 7, 1, "x.xxX.xxxxxxXxXX", pan: -0.1f);
        }
    }
}
