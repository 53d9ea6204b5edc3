/*
 * Turns each coin request into spawned coins that jump from one point, either scattered at random
 * or laid out in a spiral. Init must run first, because it computes the spiral's landing points
 * once for later bursts. After each burst, FlyAway schedules the drop, the shrinking and the
 * removal of the coins, so nothing has to follow them from run to run.
 */
using Modules.Zephrin.Core;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.Chest;

/// <summary>Throws bursts of coins, which spin where they land and then drop away. No wallet changes.</summary>
public sealed class CoinsSpawnSystem : IInitSystem, IRunSystem
{
    private const int ReservedTweens = 800;
    private const float DropDepth = 10;
    private const float ShrunkenScale = 0.01f;

    [Injected] private readonly Filter<SpawnCoinSignal> _requests = null!;
    [Injected] private readonly Filter<CoinTag, SceneObjectView> _coins = null!;
    [Injected] private readonly ChestConfig _config = null!;
    [Injected] private readonly World _world = null!;

    private List<Vector3> _coinsPosition = [];

    public void Init()
    {
        var rings = HexHelper.GetAmointOfSpirals(_config.FinalCoinsAmount);
        _coinsPosition = new HexHelper(_config.Radius, _config.Scale).GetSpiral(Vector3.Zero, rings);
        Tween.Reserve(ReservedTweens);
    }

    public void Run()
    {
        foreach (var request in _requests)
        {
            var (spiral, amount, point) = request.Get<SpawnCoinSignal>();
            // A spiral ignores the requested amount and uses FinalCoinsAmount, for which Init
            // sized the positions.
            if (spiral)
                Spiral(point);
            else
                Scatter(point, amount);

            FlyAway();
        }
    }

    private void Scatter(Vector3 point, int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            var way = Rng.Cosmetic.OnSphere() * Rng.Cosmetic.Range(_config.MinSpawnDistance, _config.MaxSpawnDistance);
            Throw(point, (point + way).Flat(), delay: 0);
        }
    }

    private void Spiral(Vector3 point)
    {
        // Landing points are taken from index 1 on and wrap around: with 7 of them, coins 0 to 5
        // take 1 to 6, coin 6 takes 0, and coin 7 starts over. The list must not be empty, or the
        // remainder would divide by zero.
        for (var i = 0; i < _config.FinalCoinsAmount; i++)
            Throw(point, point + _coinsPosition[(i + 1) % _coinsPosition.Count], _config.FinalCoinsSpawnDelay * i);
    }

    private void Throw(Vector3 from, Vector3 to, float delay)
    {
        var coin = _world.SpawnAt(_config.CoinView, from, yaw: 0).Transform;
        coin.LocalRotateBy(Axis.Up * 180, _config.RotationDuration).Ease(Ease.Linear).Forever();
        coin.JumpTo(to, _config.JumpPower + Rng.Cosmetic.Value, _config.NumJumps, _config.JumpDuration).Delay(delay);
    }

    private void FlyAway()
    {
        // Long enough for the last coin of a spiral to land. With a jump of 1 second and 20 coins
        // 0.1 apart, that coin leaves at 1.9 and lands at 2.9, and the first drop begins at 3.
        // Scattered coins wait as long.
        var delay = _config.JumpDuration + _config.FinalCoinsSpawnDelay * _config.FinalCoinsAmount;
        foreach (var entity in _coins)
        {
            var coin = entity.Transform;
            coin.MoveBy(Axis.Down * DropDepth, _config.FlyDuration).Ease(Ease.InQuad).Delay(delay);
            // The spin runs forever, so it has to be killed here once the coin has shrunk.
            coin.ScaleTo(ShrunkenScale, _config.ScaleDuration).Delay(delay).OnComplete(coin.KillTweens);
            // The extra 0.1 seconds let the drop end before the coin is destroyed.
            entity.Set(new DestroyTag(delay + _config.FlyDuration + 0.1f));
            // Each coin leaves a little after the one before it, so they drop in turn.
            delay += _config.FinalCoinsSpawnDelay;
        }
    }
}
