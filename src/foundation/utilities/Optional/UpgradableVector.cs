/*
 * Gives a vector for each level: a table entry while the table lasts, then the last entry with
 * each axis grown by its own rate. The table can be edited entry by entry or rebuilt from two rows
 * of text, one for y and one for z. Parsing and growth are left to UpgradableValue, so both types
 * follow the same number format and limits.
 */
namespace Modules.Utils.Optional;

/// <summary>An <see cref="UpgradableValue"/> for each axis.</summary>
public sealed class UpgradableVector
{
    public required Vector3[] Values { get; set; }
    public required Vector3 ValueIncreaseRate { get; init; }
    public string YValuesRange { get; init; } = "";
    public string ZValuesRange { get; init; } = "";

    public Vector3 Value(int level)
    {
        if (level < Values.Length)
            return Values[level];

        // With three entries, level 3 is one step and level 5 is three, so growth begins right
        // after the table. The table must not be empty here.
        var (last, rate, steps) = (Values[^1], ValueIncreaseRate, level - Values.Length + 1);
        return new Vector3(
            UpgradableValue.Grown(last.X, rate.X, steps),
            UpgradableValue.Grown(last.Y, rate.Y, steps),
            UpgradableValue.Grown(last.Z, rate.Z, steps));
    }

    public void AddValue(Vector3 value) => Values = [.. Values, value];

    public void DeleteValue(int index) => Values = [.. Values[..index], .. Values[(index + 1)..]];

    /// <summary>Fills the table from the two rows; the shorter one repeats its last number.</summary>
    public void ValuesFromString()
    {
        var (y, z) = (FloatsFromString(YValuesRange), FloatsFromString(ZValuesRange));
        // Rows "1 2 3" and "5" give (0, 1, 5), (0, 2, 5) and (0, 3, 5). X is 0 throughout.
        Values = [.. Enumerable.Range(0, Math.Max(y.Length, z.Length)).Select(i => new Vector3(0, At(y, i), At(z, i)))];

        static float At(float[] row, int index) => row[Math.Min(index, row.Length - 1)];
    }

    public static float[] FloatsFromString(string text) => UpgradableValue.FloatsFromString(text);

    public static Vector3 VectorPow(Vector3 vector, float degree) =>
        new(MathF.Pow(vector.X, degree), MathF.Pow(vector.Y, degree), MathF.Pow(vector.Z, degree));

    public static Vector3 OneByOneMultiplication(Vector3 a, Vector3 b) => a * b;
}
