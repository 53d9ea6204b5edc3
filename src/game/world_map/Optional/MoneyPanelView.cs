using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Core;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.WorldMap;

/// <summary>Shows the player's balance, and can fly a reward into it coin by coin and then pay it.</summary>
public sealed class MoneyPanelView : AUIEntity
{
    private readonly List<Payout> _payouts = [];
    private WalletsFacade _wallet = null!;
    private int _currency;

    public required Template<SceneObject> Coin { get; init; }
    public required Transform Target { get; init; }

    /// <summary>What the coins fly in.</summary>
    public required Transform Parent { get; init; }

    public required Label Text { get; init; }

    /// <summary>The coins of a whole reward.</summary>
    public int Ticks { get; init; } = 8;

    /// <summary>The seconds that a coin flies.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The seconds between two coins.</summary>
    public float Delay { get; init; } = 0.1f;

    /// <summary>What the counter shows. Setting it gives the counter a punch.</summary>
    public int Currency
    {
        get => _currency;
        set
        {
            Show(value);
            if (!Text.Transform.IsTweening())
                Text.Transform.PunchScale(0.25f, 0.1f).OnComplete(Text.Calm);
        }
    }

    public override void Init(World world, Entity screen)
    {
        _wallet = AppContainer.Require<WalletsFacade>();
        screen.Set(new WorldMapMoneyPanel(this));
    }

    /// <param name="percentage">The share of <see cref="Ticks"/> that flies.</param>
    /// <param name="world">Whether the position is in the world, not on the screen.</param>
    /// <returns>The seconds that a coin flies.</returns>
    public float Proceed(int reward, Vector3 position, float percentage, bool world)
    {
        var payout = new Payout(reward);
        var from = world ? new Vector3(Camera.Main.ToScreen(position), 0) : position;
        _payouts.Add(payout);
        payout.Routine = Run(Fly(payout, from, Math.Max(1, (int)MathF.Ceiling(percentage * Ticks))));
        return Duration;
    }

    /// <summary>Pays at once whatever is on its way.</summary>
    public void ForceExit()
    {
        foreach (var payout in _payouts.ToArray())
        {
            payout.Routine?.Stop();
            payout.Coins.ForEach(coin => coin.Destroy());
            Pay(payout);
            Show(_wallet.Player.Amount);
        }
    }

    protected override void OnScreenShown() => Show(_wallet.Player.Amount);

    protected override void OnScreenHidden() => ForceExit();

    private IEnumerable<Wait> Fly(Payout payout, Vector3 from, int batches)
    {
        for (var batch = 1; batch <= batches; batch++)
        {
            var worth = payout.Reward / batches + (batch == batches ? payout.Reward % batches : 0);
            var coin = Stage.Spawn(Coin(), Parent);
            payout.Coins.Add(coin);
            coin.Transform.Position = from;
            coin.Transform.MoveTo(Target.Position, Duration).OnComplete(() => Arrive(coin, worth));
            yield return Wait.Seconds(Delay);
        }

        Pay(payout);
    }

    private void Arrive(SceneObject coin, int worth)
    {
        coin.Destroy();
        Currency = Scalar.AddSaturating(Currency, worth);
    }

    private void Show(int amount) => (_currency, Text.Text) = (amount, Invariant($"{amount}"));

    private void Pay(Payout payout)
    {
        _payouts.Remove(payout);
        _wallet.OfflineEarnings.Add(payout.Reward);
        _wallet.ConsumeOfflineEarnings();
    }

    private sealed class Payout(int reward)
    {
        public int Reward => reward;
        public List<SceneObject> Coins { get; } = [];
        public Routine? Routine { get; set; }
    }
}
