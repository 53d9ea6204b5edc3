namespace Zephrin.Driver;

// From the launch to the game scene, and back after an end.
public sealed partial class TestGame
{
    /// <summary>The game scene's entity world.</summary>
    public World World => RunningWorld ?? throw new InvalidOperationException("The game scene is not running.");

    /// <summary>The same, of whichever application runs in this process; null outside the game scene.</summary>
    public static World? RunningWorld => Startup?.World;

    /// <summary>The systems of the per-frame pass, and the configuration that they share.</summary>
    public static SystemGroup Systems =>
        Startup?.UpdateSystems ?? throw new InvalidOperationException("The game scene is not running.");

    public bool IsInGameScene => Startup is not null;

    private static EcsStartup? Startup =>
        Stage.Roots.Select(root => root.Find<EcsStartup>()).OfType<EcsStartup>().FirstOrDefault();

    /// <summary>Boots, accepts the consent dialog if it comes, and waits for the game scene's first frame.</summary>
    public TestGame Start()
    {
        Boot();
        PassConsent();
        WaitUntil(() => IsInGameScene);
        return this;
    }

    /// <summary>Quits in good order and starts again on the same data folder.</summary>
    public void Restart()
    {
        Host.Quit();
        Start();
    }

    /// <summary>Readies a system that no list holds, with all that the listed ones are given. The test runs it.</summary>
    public SystemGroup Unlisted(ISystem system)
    {
        var group = new SystemGroup(World, "Unlisted").Add(system);
        Systems.Add(group);
        group.Init();
        return group;
    }
}
