namespace Zephrin.App.Audio.Synth;

/// <summary>Makes one note of a pitch that is held for a time. It may ring on beyond that.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>An instrument and its place in the mix.</summary>
public sealed record Player(Instrument Instrument, float Gain, float Pan = 0, float Room = 0.25f, int Octave = 0);

/// <summary>Lays written music on a track. A bar has four beats and is written as eight steps with blanks between them.</summary>
/// <remarks>"-" holds the note before it, "." rests, and "|" ends a bar.</remarks>
public sealed class Sequencer(Track track, float beatsPerMinute, float swing = 0)
{
    private const int StepsInBar = 8;

    private readonly Dictionary<(Instrument Instrument, int Note, int Steps), Wave> _notes = [];
    private readonly float _stepSeconds = 30 / beatsPerMinute;

    public static float SecondsOf(int bars, float beatsPerMinute) => bars * 240 / beatsPerMinute;

    /// <summary>Plays notes by name, from a bar on.</summary>
    public Sequencer Melody(Player player, int bar, string notes)
    {
        foreach (var (step, name, length) in Read(notes))
            Play(player, bar * StepsInBar + step, Notes.Parse(name), length);
        return this;
    }

    /// <summary>Plays a bar's figure on each chord in turn. A step names degrees: "1" is the root, "135" the triad.</summary>
    public Sequencer Figure(Player player, int bar, string chords, string lowestRoot, string figure)
    {
        foreach (var chord in chords.Split(' '))
        {
            foreach (var (step, degrees, length) in Read(figure))
            {
                foreach (var degree in degrees)
                    Play(player, bar * StepsInBar + step, Notes.OfChord(chord, degree, Notes.Parse(lowestRoot)), length);
            }

            bar++;
        }

        return this;
    }

    /// <summary>Repeats a drum pattern of sixteen characters to the bar: "X" is a blow, "x" a tap and "." a rest.</summary>
    public Sequencer Drum(Wave drum, float gain, int bar, int bars, string pattern, float pan = 0)
    {
        for (var i = 0; i < bars * StepsInBar * 2; i++)
        {
            if (pattern[i % pattern.Length] is not '.' and var stroke)
                track.Add(drum, TimeOf(bar * StepsInBar + i / 2f), gain * (stroke == 'X' ? 1 : 0.45f) * Touch(), pan, 0.08f);
        }

        return this;
    }

    private static IEnumerable<(int Step, string Name, int Length)> Read(string text)
    {
        var bars = text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)).ToArray();
        if (bars.SkipLast(1).FirstOrDefault(bar => bar.Length != StepsInBar) is { } odd)
            throw new FormatException(Invariant($"The bar '{string.Join(' ', odd)}' does not have {StepsInBar} steps."));

        var steps = bars.SelectMany(bar => bar).ToArray();
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is not ("-" or "."))
                yield return (i, steps[i], 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count());
        }
    }

    private void Play(Player player, int step, int note, int length)
    {
        var key = (player.Instrument, Note: note + 12 * player.Octave, length);
        if (!_notes.TryGetValue(key, out var wave))
            wave = _notes[key] = player.Instrument(Notes.Hertz(key.Note), (length - 0.15f) * _stepSeconds);

        var accent = step % 2 == 0 ? 1 : 0.82f;
        track.Add(wave, TimeOf(step), player.Gain * accent * Touch(), player.Pan, player.Room);
    }

    // Swing delays the step between two beats, and what lies around it in proportion.
    private float TimeOf(float step) => (step + swing * (1 - MathF.Abs(step % 2 - 1))) * _stepSeconds;

    // No musician strikes twice with the same force.
    private float Touch() => track.Chance.Range(0.88f, 1f);
}
