namespace Modules.Zephrin.AutoPlayer;

/// <summary>The step for a bonus level's trader. The game has no trader, so it does nothing.</summary>
public sealed class TraderStateSystem : IRunSystem
{
    public void Run()
    {
    }
}

/// <summary>The step for a bonus level's chests. The game has no bonus level, so it does nothing.</summary>
public sealed class ChestsStateSystem : IRunSystem
{
    public void Run()
    {
    }
}
