using System.Runtime.CompilerServices;

namespace Zephrin.Engine.Entities;

/// <summary>A handle to a set of components. It goes stale when the entity ends; the default value is no entity.</summary>
public readonly struct Entity : IEquatable<Entity>
{
    private readonly EntityPage? _page;

    // Id and stamp share one word because a loop over a filter is bound by its memory reads.
    private readonly long _key;

    internal Entity(EntityPage? page, int id, int stamp)
    {
        _page = page;
        _key = (long)id << 32 | (uint)stamp;
    }

    /// <summary>The null entity.</summary>
    public static Entity None => default;

    /// <summary>Unique among the living entities of a world, and used again after this one ends.</summary>
    public int Id => (int)(_key >> 32);

    public bool IsNone => _page is null;

    public bool IsAlive => _page is not null && _page.Records[Row].Stamp == Stamp;

    public World World => _page?.World ?? throw new InvalidOperationException("The null entity is in no world.");

    internal EntityPage Page => _page!;

    /// <summary>Tells apart the entities that have had one id: their generation, above the row in the lowest byte.</summary>
    internal int Stamp => (int)_key;

    internal byte Row => (byte)_key;

    /// <summary>False also for a stale handle and for the null entity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Has<T>() where T : struct => _page?.FindColumn<T>() is { } column && column[Row].Owner == Stamp;

    /// <summary>The component, which must be there. The reference stays good for as long as the component does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Get<T>() where T : struct
    {
        if (_page is not null && _page.FindColumn<T>() is { } column)
        {
            ref var cell = ref column[Row];
            if (cell.Owner == Stamp)
                return ref cell.Value;
        }

        throw Absent(this, typeof(T));
    }

    /// <summary>Gives a copy of the component if it is there.</summary>
    public bool TryGet<T>(out T component) where T : struct
    {
        var found = Has<T>();
        component = found ? Get<T>() : default;
        return found;
    }

    /// <summary>The component, added with all fields zero if it was absent.</summary>
    public ref T Ensure<T>() where T : struct
    {
        if (!IsAlive)
            throw new InvalidOperationException($"{this} cannot take a {typeof(T).Name}.");
        ref var cell = ref Page.Column<T>()[Row];
        if (cell.Owner != Stamp)
        {
            cell = new Cell<T> { Owner = Stamp };
            Page.World.Attach(this, ComponentType<T>.Id);
        }

        return ref cell.Value;
    }

    /// <summary>Adds a tag or an all-zero component; one that is there is kept as it is.</summary>
    public Entity Add<T>() where T : struct
    {
        Ensure<T>();
        return this;
    }

    /// <summary>Adds the component or overwrites the one that is there.</summary>
    public Entity Set<T>(in T component) where T : struct
    {
        Ensure<T>() = component;
        return this;
    }

    /// <summary>Removes the component if it is there. Losing its last component ends the entity.</summary>
    public void Remove<T>() where T : struct
    {
        if (Has<T>())
            Page.World.Detach(this, ComponentType<T>.Id);
    }

    /// <summary>Ends the entity with all its components; does nothing if it has ended already.</summary>
    public void Destroy()
    {
        if (IsAlive)
            Page.World.End(this);
    }

    public bool Equals(Entity other) => _page == other._page && _key == other._key;

    public override bool Equals(object? obj) => obj is Entity other && Equals(other);

    public override int GetHashCode() => _key.GetHashCode();

    public static bool operator ==(Entity left, Entity right) => left.Equals(right);

    public static bool operator !=(Entity left, Entity right) => !left.Equals(right);

    public override string ToString()
    {
        if (IsNone)
            return "The null entity";
        return IsAlive
            ? Invariant($"Entity {Id} ({ComponentType.Describe(Page.Records[Row].Components)})")
            : Invariant($"Entity {Id} (ended)");
    }

    private static InvalidOperationException Absent(Entity entity, Type type) => new($"{entity} has no {type.Name}.");
}
