/*
 * Handles each chest that carries the destroyed signal: pays the round reward, raises the death
 * count, restores the hit points and asks for a burst of coins.
 */
namespace Modules.Zephrin.Chest;

/// <summary>Pays for a chest that has been shot to pieces, and makes it whole again: tougher, and richer.</summary>
public sealed class ChestCoinsRewardSystem : IRunSystem
{
    [Injected] private readonly Filter<Chest, SceneObjectView, ChestDestroyedSignal>.Without<DisableTag> _broken = null!;
    [Injected] private readonly ChestConfig _config = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;

    public void Run()
    {
        foreach (var entity in _broken)
        {
            ref var chest = ref entity.Get<Chest>();
            // The reward uses the count before it grows, the new hit points the count after. With
            // 10 coins, 50 hit points and a delta of 5, the first break pays 10 and leaves 55, the
            // second pays 15 and leaves 60.
            _wallets.AddRoundReward(_config.CoinsPerTick + _config.TickDelta * chest.DeathCount);
            chest.DeathCount++;
            chest.HP = _config.DamagePerTick + _config.TickDelta * chest.DeathCount;

            var coins = Rng.Cosmetic.Range(_config.MinCoinAmount, _config.MaxCoinAmount + 1);
            entity.Set(new SpawnCoinSignal(Spiral: false, coins, entity.Transform.Position));
        }
    }
}
