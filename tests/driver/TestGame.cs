using Zephrin.App;

namespace Zephrin.Driver;

/// <summary>The shipped game, played as a player would play it. Each feature's steps are in a file of their own.</summary>
public sealed partial class TestGame : TestHost
{
    /// <summary>Prepares the game on an empty data folder; <see cref="TestHost.Boot"/> starts it.</summary>
    public TestGame(int seed = 1)
        : base(seed)
    {
    }

    public LaunchOptions Options { get; set; } = new();

    protected override AppDefinition Define() => ZephrinApp.Define(Options);
}
