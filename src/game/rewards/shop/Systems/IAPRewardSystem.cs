using Modules.Zephrin.Rewards;

namespace Modules.Zephrin.IAPShop;

/// <summary>Hands owed units to the board.</summary>
public sealed class IAPRewardSystem : IInitSystem, IRunSystem
{
    [Injected] private readonly Filter<IAPSpawnUnitReward> _queues = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    public void Init() => UnitRewardQueue.Restore(_world, _views);

    public void Run()
    {
        if (!_queues.IsEmpty)
            UnitRewardQueue.SpawnQueuedUnit(_world);
    }
}
