/*
 * Builds a world and three system groups when enabled, runs each group from its matching engine
 * callback, and tears everything down when disabled. Each group is assembled from its list of
 * providers and closed by an end-of-frame group. One TimeService is injected into all three, so
 * times stored by one pass can be read in the others. If the app container is missing, nothing is
 * built and the start-up scene is loaded instead.
 */
using Modules.Root.ContainerComponentModel;
using Zephrin.Engine.Device;

namespace Modules.Root.ECS;

/// <summary>Owns the entity world and runs its three passes for as long as it is enabled.</summary>
public sealed class EcsStartup : Script
{
    private const string HelpAddress = "docs/troubleshooting.md#app-container-not-initialized";

    private SystemGroup? _fixedUpdateSystems;
    private SystemGroup? _lateUpdateSystems;

    public MonoContainer? SceneContainer { get; init; }
    public IReadOnlyList<ISystemsProvider> SystemProviders { get; init; } = [];
    public IReadOnlyList<ISystemsProvider> FixedUpdateSystemProviders { get; init; } = [];
    public IReadOnlyList<ISystemsProvider> LateUpdateSystemProviders { get; init; } = [];

    public World? World { get; private set; }
    public SystemGroup? UpdateSystems { get; private set; }

    /// <summary>Sends the player back to the start-up scene if that has not run, and says whether it did so.</summary>
    public static bool RedirectToStartupScene()
    {
        if (AppContainer.Instance is not null)
            return false;

        Log.Warning("<color=darkblue>ZizuvoVederovi:</color> App container not initialized, resolved via init scene load\n"
            + $"LOOK AT: {HelpAddress}");
        Haptics.Play(Haptic.Vibration);
        SceneLoader.Load(SceneIndex.Startup);
        return true;
    }

    protected override void OnEnabled()
    {
        // Leaves the world and the groups null after a redirect, which is why the passes and the
        // teardown use null-conditional calls.
        if (RedirectToStartupScene())
            return;

        // Runs before the providers are asked for their systems, so what it sets up is there for
        // them.
        SceneContainer?.Init();
        World = new World();
        UpdateSystems = CreateEcsSystems(World, "UpdateSystems", SystemProviders);
        // Added after the providers' systems and the end-of-frame group, so the systems before it
        // still read the times of the previous pass.
        UpdateSystems.Add(new FrameTimeSystem());
        _fixedUpdateSystems = CreateEcsSystems(World, "FixedUpdateSystems", FixedUpdateSystemProviders);
        _fixedUpdateSystems.Add(new FixedTimeSystem());
        _lateUpdateSystems = CreateEcsSystems(World, "LateUpdateSystems", LateUpdateSystemProviders);

        var time = new TimeService();
        // Injection comes before Init, so the time fields are filled when the systems start up.
        UpdateSystems.Inject(time).Init();
        _fixedUpdateSystems.Inject(time).Init();
        _lateUpdateSystems.Inject(time).Init();
    }

    protected override void OnFixedStep() => _fixedUpdateSystems?.Run();

    protected override void OnFrame() => UpdateSystems?.Run();

    protected override void OnLateFrame() => _lateUpdateSystems?.Run();

    protected override void OnDisabled()
    {
        // The groups go before the world that they were built on. Clearing the fields afterwards
        // lets a later enable start afresh.
        _lateUpdateSystems?.Destroy();
        _fixedUpdateSystems?.Destroy();
        UpdateSystems?.Destroy();
        World?.Destroy();
        (_lateUpdateSystems, _fixedUpdateSystems, UpdateSystems, World) = (null, null, null, null);
    }

    private static SystemGroup CreateEcsSystems(World world, string name, IEnumerable<ISystemsProvider> providers)
    {
        var main = new SystemGroup(world, name);
        // Handed to each provider to fill but added last, so one-frame components registered here
        // outlive the systems of all providers in the pass.
        var endFrame = new SystemGroup(world, $"{name}EndFrame");
        foreach (var provider in providers)
            main.Add(provider.GetSystems(world, endFrame, main));
        return main.Add(endFrame);
    }
}
