namespace Zephrin.Driver;

// From the launch to the game scene, and back after an end.
public sealed partial class TestGame
{
    /// <summary>The game scene's entity world.</summary>
    public World World => Startup?.World ?? throw new InvalidOperationException("The game scene is not running.");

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
}
