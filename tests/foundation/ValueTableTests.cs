/*
 * Checks number tables that go on past their last entry, their parsing from text, and the mapping
 * of a value through a range made of pieces.
 */
using Modules.Utils.Optional;

namespace Zephrin.Foundation.Tests;

public sealed class ValueTableTests
{
    /// <summary>
    /// Levels count from 0, so level 4 is two steps past the end: 30 * 1.5 * 1.5 = 67.5, cut to 67.
    /// Growth too large for a float or an int stops at the type's maximum.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2, 30, 30)]
    [InlineData(1.5f, 3, 45, 45)]
    [InlineData(1.5f, 4, 67.5f, 67)]
    [InlineData(0, 3, 0, 0)]
    [InlineData(1.5f, 5000, float.MaxValue, int.MaxValue)]
    public void A_table_grows_past_its_end_and_stays_finite(float rate, int level, float value, int whole)
    {
        var table = new UpgradableValue { Values = [10, 20, 30], ValueIncreaseRate = rate };

        Assert.Equal((value, whole), (table.Value(level), table.WholeValue(level)));
    }

    [Fact]
    public void Rows_of_numbers_are_read_with_a_decimal_comma_and_the_shorter_repeats()
    {
        var table = new UpgradableVector
        {
            Values = [],
            ValueIncreaseRate = new Vector3(1, 2, 3),
            YValuesRange = "1,5 2 1.000,25",
            ZValuesRange = "7",
        };

        table.ValuesFromString();

        Assert.Equal([new(0, 1.5f, 7), new(0, 2, 7), new(0, 1000.25f, 7)], table.Values);
        // Two rows past the end, Y is 1000.25 * 2 * 2 and Z is 7 * 3 * 3.
        Assert.Equal(new Vector3(0, 4001, 63), table.Value(4));
        Assert.Throws<FormatException>(() => UpgradableValue.FloatsFromString("1  2"));
    }

    /// <summary>
    /// The high piece begins at 20, not below it, so 20 still belongs to low, which holds it at
    /// 100; 25 is half-way through high.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(5, 50)]
    [InlineData(20, 100)]
    [InlineData(25, 1500)]
    [InlineData(99, 2000)]
    public void A_mapping_uses_the_last_piece_that_begins_below_the_value(float value, float mapped)
    {
        var range = new MappingRange();
        range.AddEntry(new MappingRangeEntry("high", 20, 30, 1000, 2000));
        range.AddEntry(new MappingRangeEntry("low", 0, 10, 0, 100));

        Assert.Equal(mapped, range.GetRangedValue(value));
    }
}
