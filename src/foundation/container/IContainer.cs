using System.Diagnostics.CodeAnalysis;

namespace Modules.Root.ContainerComponentModel;

/// <summary>Shared objects by type. A lookup that misses goes on in the parent container.</summary>
public interface IContainer
{
    /// <summary>Runs the installers, once.</summary>
    void Install();

    /// <summary>Installs if need be, injects every bound object and runs the initializables, once.</summary>
    void Init();

    /// <exception cref="InjectorException">No container of the chain holds the type.</exception>
    T Component<T>();

    /// <inheritdoc cref="Component{T}"/>
    object? Component(Type type);

    /// <summary>Stores an object under <typeparamref name="T"/>, in place of an earlier one.</summary>
    void Bind<T>(T component);

    /// <summary>Fills the marked fields of the object's own class.</summary>
    void Inject(object target);

    /// <summary>Fills the marked fields that <typeparamref name="T"/> has.</summary>
    void Inject<T>(object target);

    void RegisterInitializable(IInitializable initializable);

    void SetTopContainer(IContainer? container);

    bool SafeGetComponent<T>([MaybeNullWhen(false)] out T component);
}

/// <summary>An object that binds itself.</summary>
public interface IComponent
{
    void Register(IContainer container);
}

/// <summary>An object with work to do once its container has been injected.</summary>
public interface IInitializable
{
    void Init();
}

/// <summary>No container of the chain holds a type that was asked for.</summary>
public sealed class InjectorException(string message) : Exception(message);
