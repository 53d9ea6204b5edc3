namespace Modules.Root.ContainerComponentModel;

/// <summary>The container of the shared services. It is made in the start-up scene and outlives it.</summary>
public sealed class AppContainer : MonoContainer
{
    /// <summary>None until the start-up scene has installed it.</summary>
    public static AppContainer? Instance => BootScoped<Slot>.Value.Container;

    /// <summary>A service that the start-up scene must have bound.</summary>
    public static T Require<T>() =>
        (Instance ?? throw new InjectorException($"{typeof(T).FullName} is not at container")).Component<T>();

    public override void Install()
    {
        BootScoped<Slot>.Value.Container = this;
        Stage.KeepAcrossLoads(Object);
        base.Install();
    }

    protected override IContainer CreateContainer() => new Container(TopContainer);

    private sealed class Slot
    {
        public AppContainer? Container;
    }
}
