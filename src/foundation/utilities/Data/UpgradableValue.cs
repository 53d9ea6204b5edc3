using System.Globalization;

namespace Modules.Utils;

/// <summary>A value for each level: a table, and past its end the last entry growing by a factor with every level.</summary>
public sealed class UpgradableValue
{
    private static readonly NumberFormatInfo SpreadsheetNumbers = new()
    {
        NumberDecimalSeparator = ",",
        NumberGroupSeparator = ".",
    };

    public required float[] Values { get; set; }
    public required float ValueIncreaseRate { get; init; }

    /// <summary>An authoring aid: a row of numbers for <see cref="ValuesFromString"/>.</summary>
    public string ValuesRange { get; init; } = "";

    /// <summary>The value at a zero-based level. It stays finite however far the endless game goes.</summary>
    public float Value(int level) =>
        level < Values.Length ? Values[level] : Grown(Values[^1], ValueIncreaseRate, level - Values.Length + 1);

    /// <summary>The value truncated to an integer, or the largest integer if it is beyond that.</summary>
    public int WholeValue(int level) => Scalar.ToInt(Value(level));

    public void AddValue(float value) => Values = [.. Values, value];

    public void DeleteValue(int index) => Values = [.. Values[..index], .. Values[(index + 1)..]];

    public void ValuesFromString() => Values = FloatsFromString(ValuesRange);

    /// <summary>Reads numbers written as in "1,5 2 1.000,25", with exactly one blank between them.</summary>
    public static float[] FloatsFromString(string text) =>
        Array.ConvertAll(text.Split(), piece => float.Parse(piece, SpreadsheetNumbers));

    internal static float Grown(float value, float rate, int steps) => Scalar.ToFinite(value * MathF.Pow(rate, steps));
}
