/*
 * Keeps objects under the type they were bound as and hands a lookup that misses to the parent
 * container, which does the same. Init drives the start: it runs the installers, fills the marked
 * fields of what they bound, then runs the initializables. Objects bound or registered after that
 * can be looked up, but a further Init neither injects nor initializes them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Root.ContainerComponentModel;

/// <summary>A container that belongs to no scene object.</summary>
public sealed class Container : IContainer
{
    private readonly OrderedDictionary<Type, object?> _components = [];
    private readonly List<IInstaller> _installers = [];
    private readonly List<IInitializable> _initializables = [];
    private bool _installed;
    private bool _initialized;
    private IContainer? _topContainer;

    public Container(IContainer? topContainer = null) => _topContainer = topContainer;

    public Container(IEnumerable<IInstaller> installers) => _installers.AddRange(installers);

    public void Install()
    {
        if (!_installed)
            _installers.ForEach(installer => installer.Install(this));
        _installed = true;
    }

    public void Init()
    {
        Install();
        if (_initialized)
            return;

        // OfType drops components bound as null. All fields are filled before the first
        // initializable runs, so its Init can rely on injected services whatever the binding
        // order.
        foreach (var component in _components.Values.OfType<object>())
            Inject(component);
        _initializables.ForEach(initializable => initializable.Init());
        _initialized = true;
    }

    public T Component<T>() => (T)Component(typeof(T))!;

    public object? Component(Type type)
    {
        if (_components.TryGetValue(type, out var component))
            return component;
        return (_topContainer ?? throw new InjectorException($"{type.FullName} is not at container")).Component(type);
    }

    public void Bind<T>(T component) => _components[typeof(T)] = component;

    public void Inject(object target) => Fill(target, target.GetType());

    public void Inject<T>(object target) => Fill(target, typeof(T));

    public void RegisterInitializable(IInitializable initializable) => _initializables.Add(initializable);

    public void SetTopContainer(IContainer? container) => _topContainer = container;

    public bool SafeGetComponent<T>([MaybeNullWhen(false)] out T component)
    {
        if (_components.TryGetValue(typeof(T), out var bound))
        {
            component = (T)bound!;
            return true;
        }

        component = default;
        return _topContainer is not null && _topContainer.SafeGetComponent(out component);
    }

    private void Fill(object target, Type type)
    {
        // The lookup uses the field's declared type exactly, so a service bound only as its class
        // is not found for a field of its interface, and InjectorException ends the injection.
        foreach (var field in Reflector.Reflect(type))
            field.SetValue(target, Component(field.FieldType));
    }
}
