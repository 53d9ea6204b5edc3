using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>How a string of coins crosses the screen.</summary>
public sealed record CoinFlight(Template<Image> Coin)
{
    /// <summary>Seconds from the first coin's start to the last one's arrival.</summary>
    public float AnimationDuration { get; init; } = 1.5f;

    /// <summary>The share of that time over which the starts are spread.</summary>
    public float DelayPercentage { get; init; } = 0.1f;

    public int ParticlesAmount { get; init; } = 10;

    /// <summary>Seconds between two coins.</summary>
    public float ParticleDelay => AnimationDuration * DelayPercentage / Math.Max(1, ParticlesAmount - 1);

    /// <summary>Seconds that each coin is in the air.</summary>
    public float FlightTime => AnimationDuration * (1 - DelayPercentage);

    /// <summary>What a counter shows when a coin arrives: equal steps, and with the last coin the remainder too.</summary>
    public int AmountAt(int coin, int from, int to) => Counting.Step(from, to, coin + 1, ParticlesAmount);

    /// <param name="arrived">Told each coin's index.</param>
    public void Launch(Transform parent, Vector3 from, Vector3 to, Action<int>? arrived = null)
    {
        for (var i = 0; i < ParticlesAmount; i++)
        {
            var (index, delay) = (i, i * ParticleDelay);
            var coin = Stage.Spawn(Coin(), parent);
            (coin.Transform.Position, coin.Alpha) = (from, 0);

            coin.FadeTo(1, 0.1f * FlightTime).Delay(delay);
            coin.FadeTo(0, 0.1f * FlightTime).Delay(delay + 0.8f * FlightTime);
            coin.Transform.ScaleTo(0, 0.3f * FlightTime).Delay(delay + 0.7f * FlightTime);
            coin.Transform.MoveTo(to, FlightTime).Delay(delay).OnComplete(() =>
            {
                arrived?.Invoke(index);
                coin.Object.Destroy();
            });
        }
    }
}
