namespace Modules.Root.ContainerComponentModel;

/// <summary>Binds objects into a container that is being installed.</summary>
public interface IInstaller
{
    void Install(IContainer container);
}

/// <summary>An installer on a scene object.</summary>
public abstract class AMonoInstaller : Script, IInstaller
{
    public abstract void Install(IContainer container);
}

/// <summary>An installer that is part of the configuration.</summary>
public abstract class ASOInstaller : IInstaller
{
    public abstract void Install(IContainer container);
}

/// <summary>Lets scene objects, then assets, register themselves.</summary>
public sealed class MonoInstaller : AMonoInstaller
{
    public IReadOnlyList<Script> SceneObjects { get; init; } = [];
    public IReadOnlyList<IComponent> Assets { get; init; } = [];

    public override void Install(IContainer container)
    {
        foreach (var component in SceneObjects.Cast<IComponent>().Concat(Assets))
            component.Register(container);
    }
}

/// <summary>Lets assets register themselves.</summary>
public sealed class SOInstaller(params IReadOnlyList<IComponent> components) : ASOInstaller
{
    public override void Install(IContainer container)
    {
        foreach (var component in components)
            component.Register(container);
    }
}
