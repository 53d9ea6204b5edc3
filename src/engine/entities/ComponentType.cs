namespace Zephrin.Engine.Entities;

/// <summary>A component that lets go of something when it leaves its entity, also when the entity ends.</summary>
public interface IResetOnRemoval
{
    void Reset();
}

/// <summary>The numbering of component types. No behaviour depends on the numbers, so it lasts for the process.</summary>
internal abstract class ComponentType
{
    private static readonly ComponentType[] Known = new ComponentType[ComponentSet.Capacity];
    private static int _count;

    protected abstract string Name { get; }

    public static ComponentType Of(int id) => Known[id];

    public static string Describe(in ComponentSet set)
    {
        var names = new List<string>();
        for (var id = set.Next(0); id >= 0; id = set.Next(id + 1))
            names.Add(Known[id].Name);
        return string.Join(", ", names.Order());
    }

    /// <summary>Empties the entity's cell of this type.</summary>
    public abstract void Clear(Entity entity);

    protected static int Register(ComponentType type)
    {
        var id = Interlocked.Increment(ref _count) - 1;
        if (id >= Known.Length)
            throw new InvalidOperationException(Invariant($"There are more than {Known.Length} component types."));
        Known[id] = type;
        return id;
    }
}

internal sealed class ComponentType<T> : ComponentType where T : struct
{
    public static readonly int Id = Register(new ComponentType<T>());

    private readonly bool _resets = typeof(T).IsAssignableTo(typeof(IResetOnRemoval));

    protected override string Name => typeof(T).Name;

    public override void Clear(Entity entity)
    {
        ref var cell = ref entity.Page.Column<T>()[entity.Row];
        var removed = cell.Value;
        cell = default;
        if (_resets)
            ((IResetOnRemoval)removed).Reset();
    }
}
