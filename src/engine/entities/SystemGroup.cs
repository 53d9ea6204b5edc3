using System.Reflection;

namespace Zephrin.Engine.Entities;

/// <summary>An ordered, named list of systems and inner groups. A system that throws is logged and the others go on.</summary>
public sealed class SystemGroup(World world, string name) : ISystem
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<ISystem> _members = [];
    private readonly Dictionary<Type, object> _shared = [];
    private IRunSystem[] _running = [];
    private SystemGroup? _parent;

    public string Name { get; } = name;

    /// <summary>Appends systems or groups, in order.</summary>
    public SystemGroup Add(params IEnumerable<ISystem> members)
    {
        foreach (var member in members)
        {
            _members.Add(member);
            if (member is SystemGroup inner)
                inner._parent = this;
        }

        return this;
    }

    /// <summary>Appends the removal of a one-frame component from every entity.</summary>
    public SystemGroup OneFrame<T>() where T : struct => Add(new OneFrame<T>());

    /// <summary>Offers an object to every injected field of type <typeparamref name="T"/> within the group.</summary>
    public SystemGroup Inject<T>(T shared) where T : class
    {
        _shared[typeof(T)] = shared;
        return this;
    }

    /// <summary>What this group or an outer one has been given so far under a type, which must be there.</summary>
    public T Shared<T>() where T : class =>
        (T?)Resolve(typeof(T)) ?? throw new InvalidOperationException($"\"{Name}\" was given no {typeof(T).Name}.");

    /// <summary>Fills the fields of all systems, then initialises them in order. Called on the outermost group only.</summary>
    public void Init()
    {
        FillFields();
        _running = [.. Systems().OfType<IRunSystem>()];
        foreach (var system in Systems().OfType<IInitSystem>())
            Log.Guard(system.Init);
    }

    /// <summary>Runs one pass.</summary>
    public void Run()
    {
        // The field is read anew each time: a system that tears the group down ends the pass.
        for (var i = 0; i < _running.Length; i++)
            Log.Guard(_running[i], static system => system.Run());
    }

    /// <summary>Destroys the systems, last first.</summary>
    public void Destroy()
    {
        _running = [];
        foreach (var system in Systems().OfType<IDestroySystem>().Reverse())
            Log.Guard(system.Destroy);
    }

    /// <summary>Every system of this group and its inner groups, in running order.</summary>
    public IEnumerable<ISystem> Systems() =>
        _members.SelectMany(member => member is SystemGroup inner ? inner.Systems() : [member]);

    private void FillFields()
    {
        foreach (var member in _members)
        {
            if (member is SystemGroup inner)
                inner.FillFields();
            else
                FillFields(member);
        }
    }

    private void FillFields(ISystem system)
    {
        for (var type = system.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(InjectedAttribute))))
            {
                var value = Resolve(field.FieldType) ?? throw new InvalidOperationException(
                    $"{system.GetType().Name}.{field.Name} cannot be filled: \"{Name}\" was given no {field.FieldType.Name}.");
                field.SetValue(system, value);
            }
        }
    }

    private object? Resolve(Type type)
    {
        if (type == typeof(World))
            return world;
        if (type.IsSubclassOf(typeof(Filter)))
            return world.GetFilter(type);
        return _shared.GetValueOrDefault(type) ?? _parent?.Resolve(type);
    }
}
