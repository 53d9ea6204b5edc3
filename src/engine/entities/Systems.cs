namespace Zephrin.Engine.Entities;

/// <summary>A member of a <see cref="SystemGroup"/>.</summary>
public interface ISystem;

/// <summary>A system with work to do once, after every system of the pass has had its fields injected.</summary>
public interface IInitSystem : ISystem
{
    void Init();
}

/// <summary>A system that runs in every pass.</summary>
public interface IRunSystem : ISystem
{
    void Run();
}

/// <summary>A system with work to do when its group is torn down, while the entities still exist.</summary>
public interface IDestroySystem : ISystem
{
    void Destroy();
}

/// <summary>Marks a system's field for the world, a filter, or an object that its group or an outer one was given.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectedAttribute : Attribute;

/// <summary>Takes a one-frame component off every entity at its place in a group.</summary>
public sealed class OneFrame<T> : IRunSystem where T : struct
{
    [Injected] private readonly Filter<T> _filter = null!;

    public void Run() => _filter.RemoveFromAll<T>();
}
