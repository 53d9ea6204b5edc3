using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zephrin.Engine.Entities;

/// <summary>The entities that have some components and lack others.</summary>
/// <remarks>
/// An entity is appended on entry, and the last entry fills the gap of one that leaves. While the filter is being walked,
/// its changes wait for the end of the outermost loop; a loop only passes over entities that have ended meanwhile.
/// </remarks>
public abstract class Filter : IReadOnlyList<Entity>
{
    private readonly List<(Entity Entity, bool Enters)> _waiting = [];
    private Entity[] _entities = new Entity[8];
    private Membership[] _byId = [];
    private int _walkers;

    private protected Filter(int[] included, int[] excluded)
    {
        Included = included;
        Excluded = excluded;
    }

    public int Count { get; private set; }

    public bool IsEmpty => Count == 0;

    /// <summary>The first entry, which must exist.</summary>
    public Entity First => this[0];

    /// <summary>The last entry, which must exist.</summary>
    public Entity Last => this[Count - 1];

    internal World World { get; set; } = null!;

    internal int[] Included { get; }

    internal int[] Excluded { get; }

    public Entity this[int index] => (uint)index < (uint)Count
        ? _entities[index]
        : throw new InvalidOperationException(
            Invariant($"The filter of {ComponentNames()} has no entry {index}; it holds {Count}."));

    public bool TryFirst(out Entity entity)
    {
        entity = IsEmpty ? Entity.None : _entities[0];
        return !IsEmpty;
    }

    public void DestroyAll()
    {
        foreach (var entity in this)
            entity.Destroy();
    }

    public void AddToAll<T>() where T : struct
    {
        foreach (var entity in this)
            entity.Add<T>();
    }

    public void RemoveFromAll<T>() where T : struct
    {
        foreach (var entity in this)
            entity.Remove<T>();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Entity> IEnumerable<Entity>.GetEnumerator() => Snapshot();

    IEnumerator IEnumerable.GetEnumerator() => Snapshot();

    /// <summary>Lets the entity enter or leave, as its components now demand.</summary>
    internal void Review(Entity entity, in ComponentSet components)
    {
        var matches = Matches(components);
        if (matches == (entity.Id < _byId.Length && _byId[entity.Id].Matches))
            return;

        if (entity.Id >= _byId.Length)
            Array.Resize(ref _byId, (int)BitOperations.RoundUpToPowerOf2((uint)entity.Id + EntityPage.Size));
        _byId[entity.Id].Matches = matches;
        if (_walkers == 0)
            Apply(entity, matches);
        else
            _waiting.Add((entity, matches));
    }

    /// <summary>Makes the loops under way pass over an entity that has ended. Its entry keeps only the id.</summary>
    internal void StrikeOut(Entity ended)
    {
        if (ended.Id < _byId.Length && _entities[_byId[ended.Id].Index] == ended)
            _entities[_byId[ended.Id].Index] = new Entity(null, ended.Id, 0);
    }

    private protected static int Id<T>() where T : struct => ComponentType<T>.Id;

    private bool Matches(in ComponentSet components)
    {
        foreach (var component in Included)
        {
            if (!components.Contains(component))
                return false;
        }

        foreach (var component in Excluded)
        {
            if (components.Contains(component))
                return false;
        }

        return true;
    }

    private void Apply(Entity entity, bool enters)
    {
        if (enters)
        {
            // One entry always stays spare, for a loop to read ahead into.
            if (Count + 1 == _entities.Length)
                Array.Resize(ref _entities, _entities.Length * 2);
            Place(entity, Count++);
        }
        else
        {
            Place(_entities[--Count], _byId[entity.Id].Index);
        }
    }

    private void Place(Entity entity, int index)
    {
        _entities[index] = entity;
        _byId[entity.Id].Index = index;
    }

    private void BeginWalk()
    {
        if (_walkers++ == 0)
            World.Walked.Add(this);
    }

    private void EndWalk()
    {
        if (--_walkers > 0)
            return;
        World.Walked.RemoveAt(World.Walked.LastIndexOf(this));
        foreach (var (entity, enters) in _waiting)
            Apply(entity, enters);
        _waiting.Clear();
    }

    // Queries and routines may never finish their loop, so they get a copy and hold nothing back.
    private IEnumerator<Entity> Snapshot() => _entities[..Count].Where(entity => entity.IsAlive).GetEnumerator();

    private string ComponentNames()
    {
        var set = new ComponentSet();
        foreach (var component in Included)
            set.Add(component);
        return ComponentType.Describe(set);
    }

    /// <summary>One loop over a filter; it holds the filter's changes back until it is disposed.</summary>
    public ref struct Enumerator
    {
        private readonly Filter _filter;
        private readonly ref Entity _end;
        private ref Entity _next;

        // Read a step early, so that finding an entity's components need not wait for the writes to the one before.
        private Entity _ahead;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal Enumerator(Filter filter)
        {
            _filter = filter;
            _next = ref MemoryMarshal.GetArrayDataReference(filter._entities);
            _end = ref Unsafe.Add(ref _next, filter.Count);
            _ahead = _next;
            filter.BeginWalk();
        }

        public Entity Current { get; private set; }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            while (!Unsafe.AreSame(ref _next, ref _end))
            {
                var isStruckOut = _next.IsNone;
                Current = _ahead;
                _next = ref Unsafe.Add(ref _next, 1);
                _ahead = _next;
                if (!isStruckOut)
                    return true;
            }

            return false;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly void Dispose() => _filter.EndWalk();
    }

    private struct Membership
    {
        public bool Matches;
        public int Index;
    }
}
