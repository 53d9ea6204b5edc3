namespace Modules.Root.ContainerComponentModel;

/// <summary>The game scene's container. Unless told otherwise, its parent is the application's.</summary>
public sealed class SceneContainer : MonoContainer
{
    /// <summary>None until the game scene has installed it.</summary>
    public static SceneContainer? Instance => BootScoped<Slot>.Value.Container;

    /// <summary>Something that this scene or the application must have bound.</summary>
    public static T Require<T>() =>
        (Instance ?? throw new InjectorException($"{typeof(T).FullName} is not at container")).Component<T>();

    public override void Install()
    {
        BootScoped<Slot>.Value.Container = this;
        base.Install();
    }

    protected override IContainer CreateContainer() =>
        new Container(UseCustomTopContainer ? TopContainer : AppContainer.Instance);

    private sealed class Slot
    {
        public SceneContainer? Container;
    }
}
