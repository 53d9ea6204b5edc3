using System.Reflection;

namespace Modules.Root.ContainerComponentModel;

/// <summary>Marks a field for a container to fill. Systems use <see cref="InjectedAttribute"/> instead.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>Finds the fields that are marked with <see cref="InjectAttribute"/>, once for each type.</summary>
public static class Reflector
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, FieldInfo[]> Cache = [];

    public static FieldInfo[] Reflect(Type type) => Cache.TryGetValue(type, out var fields)
        ? fields
        : Cache[type] = Array.FindAll(type.GetFields(InstanceFields), field => field.IsDefined(typeof(InjectAttribute)));
}
