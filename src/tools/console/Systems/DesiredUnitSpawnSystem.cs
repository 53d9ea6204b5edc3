namespace Modules.Zephrin.CheatConsole.Systems;

/// <summary>Turns the purchase of a random unit into that of the one chosen in the console.</summary>
public sealed class DesiredUnitSpawnSystem : IRunSystem
{
    [Injected] private readonly Filter<SpawnRandomUnitSignal> _purchases = null!;
    [Injected] private readonly Filter<CertainUnitBuyOnlyCheat> _kinds = null!;
    [Injected] private readonly Filter<CertainLevelBuyOnlyCheat> _levels = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_purchases.IsEmpty || _kinds.IsEmpty)
            return;

        _purchases.DestroyAll();
        var level = _levels.IsEmpty ? 0 : _levels.Last.Get<CertainLevelBuyOnlyCheat>().Level;
        _world.Send(new SpawnUnitSignal(_kinds.Last.Get<CertainUnitBuyOnlyCheat>().ID, level, IsFree: false));
    }
}
