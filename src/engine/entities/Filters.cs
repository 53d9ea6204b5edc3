namespace Zephrin.Engine.Entities;

/// <summary>The entities that have the component.</summary>
public sealed class Filter<T1>() : InclusiveFilter<Filter<T1>>(Id<T1>())
    where T1 : struct;

/// <summary>The entities that have both components.</summary>
public sealed class Filter<T1, T2>() : InclusiveFilter<Filter<T1, T2>>(Id<T1>(), Id<T2>())
    where T1 : struct where T2 : struct;

/// <summary>The entities that have all these components.</summary>
public sealed class Filter<T1, T2, T3>()
    : InclusiveFilter<Filter<T1, T2, T3>>(Id<T1>(), Id<T2>(), Id<T3>())
    where T1 : struct where T2 : struct where T3 : struct;

/// <summary>The entities that have all these components.</summary>
public sealed class Filter<T1, T2, T3, T4>()
    : InclusiveFilter<Filter<T1, T2, T3, T4>>(Id<T1>(), Id<T2>(), Id<T3>(), Id<T4>())
    where T1 : struct where T2 : struct where T3 : struct where T4 : struct;

/// <summary>Gives every filter its narrower forms, as in <c>Filter&lt;Unit, AllyTag&gt;.Without&lt;DestroyTag&gt;</c>.</summary>
public abstract class InclusiveFilter<TSelf> : Filter where TSelf : InclusiveFilter<TSelf>, new()
{
    private protected InclusiveFilter(params int[] included) : base(included, [])
    {
    }

    /// <summary>Leaves out the entities that have the component.</summary>
    public sealed class Without<T1>() : Filter(new TSelf().Included, [Id<T1>()])
        where T1 : struct;

    /// <summary>Leaves out the entities that have any of these components.</summary>
    public sealed class Without<T1, T2>() : Filter(new TSelf().Included, [Id<T1>(), Id<T2>()])
        where T1 : struct where T2 : struct;
}
