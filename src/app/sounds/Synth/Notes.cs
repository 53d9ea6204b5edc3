using System.Globalization;

namespace Zephrin.App.Audio.Synth;

/// <summary>Pitches by name. A note is counted in semitones, with 60 for middle C.</summary>
public static class Notes
{
    private const string Letters = "C D EF G A B";

    /// <summary>The frequency of a note such as "C5" or "G#4".</summary>
    public static float Hertz(string name) => Hertz(Parse(name));

    internal static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    internal static int Parse(string name) => Step(name) + 12 * (int.Parse(name[^1..], CultureInfo.InvariantCulture) + 1);

    /// <summary>The root (1), third (3), fifth (5) or octave (8) of a chord such as "F" or "Am".</summary>
    internal static int OfChord(string chord, char degree, int lowestRoot) =>
        lowestRoot + ((Step(chord) - lowestRoot) % 12 + 12) % 12 + degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            '8' => 12,
            _ => throw new FormatException($"A chord has no degree '{degree}'."),
        };

    private static int Step(string name) => Letters.IndexOf(name[0]) is >= 0 and var step
        ? step + (name.Contains('#') ? 1 : 0)
        : throw new FormatException($"'{name}' is not a note.");
}
