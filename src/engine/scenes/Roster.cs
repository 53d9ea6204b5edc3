namespace Zephrin.Engine.Scenes;

/// <summary>
/// A set in order of joining that may change while it is being walked: who leaves is not visited any more,
/// and who joins waits for the next walk.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private readonly List<T?> _members = [];
    private int _walks;

    public int Count => _places.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (_places.TryAdd(member, _members.Count))
            _members.Add(member);
    }

    public void Remove(T member)
    {
        if (_places.Remove(member, out var place))
            _members[place] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this, _members.Count);
    }

    public List<T> ToList() => [.. _members.OfType<T>()];

    // Waiting until a quarter is gaps keeps the cost of a removal constant.
    private void CloseGaps()
    {
        if (_walks > 0 || (_members.Count - Count) * 4 <= _members.Count)
            return;

        _members.RemoveAll(static member => member is null);
        for (var place = 0; place < _members.Count; place++)
            _places[_members[place]!] = place;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (roster._members[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
