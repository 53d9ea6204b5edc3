/*
 * Pays money grants straight into the player's wallet and builds up the round reward beside it.
 * The share per kill is fixed when the battle starts and added for each enemy that falls. Winning
 * or losing then overwrites the sum with all or half of the level's gold.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Fills the round's reward with a share for each kill, and settles it when the round ends.</summary>
public sealed class LevelCoinsAddSystem : IRunSystem
{
    private const float ShareOnLoss = 0.5f;

    [Injected] private readonly Filter<IncreasePlayerMoneySignal> _grants = null!;
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<EnemyTag> _enemies = null!;
    [Injected] private readonly Filter<EnemyTag, DisableSignal> _fallen = null!;
    [Injected] private readonly Filter<RoundCompletedState, StateEnter> _won = null!;
    [Injected] private readonly Filter<RoundFailedState, StateEnter> _lost = null!;
    [Injected] private readonly UpgradableValue _levelGold = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly World _world = null!;

    private int _goldPerKill;

    private float LevelGold => _levelGold.Value(ProgressionInfo.CurrentLevel);

    public void Run()
    {
        foreach (var grant in _grants)
            _wallets.Player.Add(grant.Get<IncreasePlayerMoneySignal>().Value);

        // Max avoids a division by zero on a level without enemies. For 100 gold and 8 enemies the
        // quotient is 12.5, so whole shares can't add up to exactly 100; the settlement below
        // replaces their sum.
        if (!_battleStarted.IsEmpty)
            _goldPerKill = Scalar.ToInt(LevelGold / Math.Max(1, _enemies.Count));

        // A missile can still kill once the result is on the screen.
        if (!_fallen.IsEmpty && !_gameplay.IsEmpty)
        {
            // The product is formed as a double, so that it can't overflow an int before the
            // conversion.
            _wallets.AddRoundReward(Scalar.ToInt((double)_goldPerKill * _fallen.Count));
            _world.Send<UpdateMergePanelTag>();
        }

        if (!_won.IsEmpty)
            _wallets.RoundReward.Amount = Scalar.ToInt(LevelGold);
        if (!_lost.IsEmpty)
            _wallets.RoundReward.Amount = Scalar.ToInt(LevelGold * ShareOnLoss);
    }
}
