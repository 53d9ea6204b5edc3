using System.Reflection;

namespace Zephrin.Engine.Entities;

/// <summary>
/// Has the runtime compile the framework's generic code for an application's components and filters. It cannot be compiled
/// ahead of time for types that only reflection puts together, and there are thousands of pieces of it.
/// </summary>
public static class WorldWarmUp
{
    private static readonly MethodInfo ExerciseMethod =
        typeof(WorldWarmUp).GetMethod(nameof(Exercise), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>Uses the tags among the types and the filters in their fields, in a world of its own, on any thread.</summary>
    public static void Run(IReadOnlyList<Type> types)
    {
        var filters = types
            .SelectMany(system => system.GetFields(BindingFlags.Instance | BindingFlags.NonPublic), (_, field) => field.FieldType)
            .Where(type => type.IsSubclassOf(typeof(Filter)) && !type.ContainsGenericParameters)
            .ToHashSet();

        var world = new World();
        foreach (var filter in filters)
            world.GetFilter(filter);
        foreach (var component in filters.SelectMany(ComponentsIn).Union(types.Where(IsTag)))
            ExerciseMethod.MakeGenericMethod(component).CreateDelegate<Action<World>>()(world);
    }

    private static bool IsTag(Type type) => type is { IsValueType: true, IsPublic: true }
        && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length == 0;

    // An empty component may not expect to be reset.
    private static IEnumerable<Type> ComponentsIn(Type type) =>
        !type.IsValueType ? type.GenericTypeArguments.SelectMany(ComponentsIn)
        : type.IsAssignableTo(typeof(IResetOnRemoval)) ? []
        : [type];

    private static void Exercise<T>(World world) where T : struct
    {
        world.NewEntity().Add<T>().Set(default(T)).Get<T>();
        world.Send<T>();
        world.Any<T>();
        var pass = new SystemGroup(world, typeof(T).Name).OneFrame<T>();
        pass.Init();
        pass.Run();
    }
}
