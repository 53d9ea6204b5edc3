namespace Modules.Zephrin.AutoPlayer;

/// <summary>A board unit as an ordering sees it. As a comparer it holds units of one kind and level to be equal.</summary>
public sealed record Unit(Entity Entity, int Type, int Level) : IEqualityComparer<Unit>
{
    public bool Equals(Unit? x, Unit? y) => (x?.Type, x?.Level) == (y?.Type, y?.Level);

    public int GetHashCode(Unit obj) => GetHashCode();
}

/// <summary>Orders units by a list of kinds, in which a much stronger unit overtakes those ahead of it.</summary>
public sealed class UnitComparer(IEnumerable<int> sorting) : IComparer<Unit>
{
    private const int Unlisted = -1;

    private readonly Dictionary<int, int> _keys = sorting.Index().ToDictionary(kind => kind.Item, kind => kind.Index);

    public int Compare(Unit? x, Unit? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        if (BaseCompareBySortingList(x, y, out var orderX, out var orderY) == 0)
            return y.Level.CompareTo(x.Level);

        var levelsToOvertake = Math.Abs(orderX - orderY) == 1 ? 2 : 3;
        var xComesFirst = orderX < orderY ? y.Level - x.Level < levelsToOvertake : x.Level - y.Level >= levelsToOvertake;
        return xComesFirst ? -1 : 1;
    }

    /// <summary>The verdict of the list alone, by which a kind that it lacks comes last.</summary>
    public int BaseCompareBySortingList(Unit x, Unit y, out int orderX, out int orderY)
    {
        (orderX, orderY) = (_keys.GetValueOrDefault(x.Type, Unlisted), _keys.GetValueOrDefault(y.Type, Unlisted));
        return orderX == Unlisted ? 1 : orderY == Unlisted ? -1 : orderX.CompareTo(orderY);
    }
}
