namespace Modules.Utils.Optional;

/// <summary>One straight piece of a <see cref="MappingRange"/>.</summary>
public sealed record MappingRangeEntry(string Id, float Min, float Max, float MinValue, float MaxValue)
{
    public float GetRangedValue(float value) => Scalar.Lerp(MinValue, MaxValue, Scalar.InverseLerp(Min, Max, value));
}

/// <summary>A piecewise linear mapping.</summary>
public sealed class MappingRange
{
    private MappingRangeEntry[] _entries = [];

    public void AddEntry(MappingRangeEntry entry) => _entries = [.. _entries.Append(entry).OrderBy(each => each.Min)];

    public void DeleteEntry(int index) => _entries = [.. _entries[..index], .. _entries[(index + 1)..]];

    public IReadOnlyList<MappingRangeEntry> GetEntries() => _entries;

    /// <summary>The last piece that begins below the value, or else the first.</summary>
    public MappingRangeEntry GetRange(float value) => _entries.LastOrDefault(entry => entry.Min < value) ?? _entries[0];

    public float GetRangedValue(float value) => GetRange(value).GetRangedValue(value);
}
