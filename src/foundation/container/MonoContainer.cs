/*
 * Wraps an inner container, to which lookups, bindings and injection are forwarded, and adds
 * installers configured on the scene object. Install runs these once, and Init installs first if
 * that has not happened, then lets the inner container inject and initialize. Subclasses choose
 * another parent by overriding CreateContainer.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Root.ContainerComponentModel;

/// <summary>A container on a scene object. Unless told otherwise, its parent is the scene's container.</summary>
public class MonoContainer : Script, IContainer
{
    private bool _installed;

    public IReadOnlyList<AMonoInstaller> MonoInstallers { get; init; } = [];
    public IReadOnlyList<ASOInstaller> SOInstallers { get; init; } = [];
    public bool UseCustomTopContainer { get; init; }
    public MonoContainer? TopContainer { get; init; }

    // Made on first use, because a start-up service may register itself before the installation.
    private IContainer Owned => field ??= CreateContainer();

    public virtual void Install()
    {
        if (_installed)
            return;

        Bind(Object);
        // Scene installers run first, so a configuration installer that binds the same type
        // replaces their object.
        foreach (var installer in MonoInstallers.Concat<IInstaller>(SOInstallers))
            installer.Install(this);
        Owned.Install();
        _installed = true;
    }

    public void Init()
    {
        if (!_installed)
            Install();
        Owned.Init();
    }

    public T Component<T>() => Owned.Component<T>();

    public object? Component(Type type) => Owned.Component(type);

    public void Bind<T>(T component) => Owned.Bind(component);

    public void Inject(object target) => Owned.Inject(target);

    public void Inject<T>(object target) => Owned.Inject<T>(target);

    public void RegisterInitializable(IInitializable initializable) => Owned.RegisterInitializable(initializable);

    public void SetTopContainer(IContainer? container) => Owned.SetTopContainer(container);

    public bool SafeGetComponent<T>([MaybeNullWhen(false)] out T component) => Owned.SafeGetComponent(out component);

    /// <summary>
    /// The parent is read once, when the inner container is first used; a scene container installed
    /// later is not picked up without SetTopContainer.
    /// </summary>
    protected virtual IContainer CreateContainer() =>
        new Container(UseCustomTopContainer ? TopContainer : SceneContainer.Instance);
}
