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
        var (orderX, orderY) = (_keys.GetValueOrDefault(x.Type, Unlisted), _keys.GetValueOrDefault(y.Type, Unlisted));
        if (orderX == orderY && orderX != Unlisted)
            return y.Level.CompareTo(x.Level);

        var levelsToOvertake = Math.Abs(orderX - orderY) == 1 ? 2 : 3;
        var xComesFirst = orderX < orderY ? y.Level - x.Level < levelsToOvertake : x.Level - y.Level >= levelsToOvertake;
        return xComesFirst ? -1 : 1;
    }
}
