namespace Zephrin.Engine.Entities;

/// <summary>Holds entities and keeps the filters over them up to date.</summary>
public sealed class World
{
    private const int LastGeneration = int.MaxValue / EntityPage.Size;

    private readonly List<EntityPage> _pages = [];
    private readonly Stack<int> _freeIds = [];
    private readonly Dictionary<Type, Filter> _filters = [];
    private readonly List<Filter>?[] _filtersByComponent = new List<Filter>?[ComponentSet.Capacity];
    private int _usedIds;

    /// <summary>How many entities are alive.</summary>
    public int Count { get; private set; }

    /// <summary>The filters that a loop is walking now.</summary>
    internal List<Filter> Walked { get; } = [];

    /// <summary>Makes an entity without components. It lives until it is destroyed or loses its last component.</summary>
    public Entity NewEntity()
    {
        if (!_freeIds.TryPop(out var id))
        {
            id = _usedIds++;
            if (id % EntityPage.Size == 0)
                _pages.Add(new EntityPage(this));
        }

        ref var record = ref Record(id);
        var generation = -record.Stamp / EntityPage.Size % LastGeneration + 1;
        record.Stamp = generation * EntityPage.Size + id % EntityPage.Size;
        Count++;
        return EntityAt(id);
    }

    /// <summary>Makes a fresh entity that carries this signal or request.</summary>
    public Entity Send<T>(in T component) where T : struct => NewEntity().Set(component);

    /// <summary>Makes a fresh entity that carries this signal or tag.</summary>
    public Entity Send<T>() where T : struct => NewEntity().Add<T>();

    /// <summary>The entities that have a component: for code that is not a system and so gets no filter injected.</summary>
    public Filter<T> All<T>() where T : struct => GetFilter<Filter<T>>();

    /// <summary>Whether any entity has the component.</summary>
    public bool Any<T>() where T : struct => !All<T>().IsEmpty;

    /// <summary>The world's one filter of this type, made on first use.</summary>
    public TFilter GetFilter<TFilter>() where TFilter : Filter, new() => (TFilter)GetFilter(typeof(TFilter));

    /// <summary>Ends every entity.</summary>
    public void Destroy()
    {
        for (var id = 0; id < _usedIds; id++)
        {
            if (Record(id).Stamp > 0)
                End(EntityAt(id));
        }
    }

    internal Filter GetFilter(Type type)
    {
        if (_filters.TryGetValue(type, out var filter))
            return filter;

        filter = _filters[type] = (Filter)Activator.CreateInstance(type)!;
        filter.World = this;
        foreach (var component in filter.Included.Union(filter.Excluded))
            (_filtersByComponent[component] ??= []).Add(filter);
        for (var id = 0; id < _usedIds; id++)
            filter.Review(EntityAt(id), Record(id).Components);
        return filter;
    }

    internal void Attach(Entity entity, int component)
    {
        ref var components = ref Record(entity.Id).Components;
        components.Add(component);
        Review(entity, component, components);
    }

    internal void Detach(Entity entity, int component)
    {
        ref var record = ref Record(entity.Id);
        record.Components.Remove(component);
        Review(entity, component, record.Components);
        var wasLast = record.Components.IsEmpty;
        if (wasLast)
            Retire(entity);
        ComponentType.Of(component).Clear(entity);
        if (wasLast)
            _freeIds.Push(entity.Id);
    }

    internal void End(Entity entity)
    {
        ref var record = ref Record(entity.Id);
        var held = record.Components;
        Retire(entity);
        for (var component = held.Next(0); component >= 0; component = held.Next(component + 1))
            Review(entity, component, record.Components);

        // A reset may run game code, so it comes once the filters are right, and before the id can be used again.
        for (var component = held.Next(0); component >= 0; component = held.Next(component + 1))
            ComponentType.Of(component).Clear(entity);
        _freeIds.Push(entity.Id);
    }

    private void Retire(Entity entity)
    {
        Record(entity.Id) = new EntityRecord { Stamp = -entity.Stamp };
        Count--;
        foreach (var filter in Walked)
            filter.StrikeOut(entity);
    }

    private void Review(Entity entity, int changed, in ComponentSet components)
    {
        if (_filtersByComponent[changed] is not { } filters)
            return;
        foreach (var filter in filters)
            filter.Review(entity, components);
    }

    private ref EntityRecord Record(int id) => ref _pages[id / EntityPage.Size].Records[id % EntityPage.Size];

    private Entity EntityAt(int id) => new(_pages[id / EntityPage.Size], id, Record(id).Stamp);
}
