using Modules.Zephrin.Core;

namespace Modules.Zephrin.AutoPlayer;

/// <summary>A step that collects a round's reward.</summary>
public abstract class ResultStepSystem<TStepTag> : StepSystem<TStepTag> where TStepTag : struct
{
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly RouletteConfig _roulette = null!;

    /// <summary>Ends the battle's speed and pays the reward, at some chance multiplied as if by the wheel.</summary>
    protected void Collect(bool useRoulette, float percent)
    {
        Clock.Scale = 1;
        var amount = _wallets.RoundReward.Amount;
        var spins = useRoulette && ProgressionInfo.CurrentLevel >= 1 && Rng.Range(0f, 100f) < percent;
        if (spins && _roulette.RouletesStartData.Count > 0)
            amount = Scalar.ToInt(Rng.Logic.Pick(_roulette.RouletesStartData).Multiplier * amount);
        _wallets.Player.Add(amount);
    }
}

/// <summary>Collects a win.</summary>
public sealed class WinStateSystem : ResultStepSystem<WinStepTag>
{
    [Injected] private readonly AutoPlayerConfig _config = null!;

    protected override void Take(Entity brain)
    {
        Collect(_config.UseRouletteOnWin, _config.RouletteOnWinChance);
        brain.Get<AutoPlayerBrain>().CurrentLevelRestartAmount = 0;
    }
}

/// <summary>Collects a loss and counts it.</summary>
public sealed class LoseStateSystem : ResultStepSystem<LoseStepTag>
{
    [Injected] private readonly AutoPlayerConfig _config = null!;

    protected override void Take(Entity brain)
    {
        Collect(_config.UseRouletteOnLose, _config.RouletteOnLoseChance);
        ref var memory = ref brain.Get<AutoPlayerBrain>();
        memory.LevelWalkthroughMap[ProgressionInfo.CurrentLevel + 1] = ++memory.CurrentLevelRestartAmount;
    }
}
