using Modules.Root.ContainerComponentModel;
using Modules.SoundService;
using Modules.VibroService;

namespace Zephrin.Foundation.Tests;

/// <summary>The application's container and an entity world on a bare engine, with the providers that a test chooses.</summary>
internal sealed class WorldHost(AppDefinition? app = null) : TestHost(app)
{
    public EcsStartup Startup { get; private set; } = null!;
    public World World => Startup.World!;

    public World Start(params ISystemsProvider[] providers)
    {
        Stage.Spawn(new SceneObject("App").Add(new AppContainer
        {
            SOInstallers = [new CurrencyInstaller(), new VibroSettingsInstaller(), new SoundsSettingsInstaller()],
        })).Init();
        Startup = Stage.Spawn(new SceneObject("World").Add(new EcsStartup { SystemProviders = providers }));
        return World;
    }

    /// <summary>Ends the run as a power cut would, a frame later, and starts another on the same saves.</summary>
    public World Restart(params ISystemsProvider[] providers)
    {
        Step();
        Host.Kill();
        Boot();
        return Start(providers);
    }
}

/// <summary>A provider of just these systems.</summary>
internal sealed class Providing(params ISystem[] systems) : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) =>
        new SystemGroup(world, "test").Add(systems);
}

/// <summary>A system that does one thing in every pass.</summary>
internal sealed class EachPass(Action action) : IRunSystem
{
    public void Run() => action();
}
