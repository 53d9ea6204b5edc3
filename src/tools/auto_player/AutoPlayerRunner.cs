using Zephrin.Tools;

namespace Modules.Zephrin.AutoPlayer;

/// <summary>
/// Sits beside the automatic player so that a run needs no hand: it presses what only a finger would pass,
/// gives an account of each round, and ends the application when the player has stopped.
/// </summary>
/// <param name="obstacles">The controls to press whenever they can be reached, by name.</param>
public sealed class AutoPlayerRunner(IReadOnlyList<string> obstacles, Action<string> output) : IRunSystem
{
    private const float SecondsBetweenLooks = 0.25f;
    private const float SecondsUntilStuck = 600;

    [Injected] private readonly Filter<AutoPlayerBrain> _brains = null!;
    [Injected] private readonly Filter<BattleStepTag> _battle = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<RoundCompletedState> _won = null!;
    [Injected] private readonly Filter<RoundFailedState> _lost = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;

    private (int Level, float StartedAt)? _fight;
    private float _sinceLook;
    private float _sinceResult;
    private int _wins;
    private int _losses;
    private bool _wonLastRound;

    public void Run()
    {
        if (Host.Current.ExitCode is not null)
            return;

        _sinceResult += Clock.RealDeltaTime;
        if (_sinceResult > SecondsUntilStuck)
            Log.Error(Invariant($"The automatic player is stuck on level {ProgressionInfo.CurrentLevel + 1}."));

        if (_brains.IsEmpty || _sinceResult > SecondsUntilStuck)
            Finish();
        else if (_fight is { } fight)
            AwaitResult(fight.Level, Clock.Time - fight.StartedAt);
        else if (!_battle.IsEmpty && !_gameplay.IsEmpty)
            _fight = (ProgressionInfo.CurrentLevel + 1, Clock.Time);
        else
            ClearTheWay();
    }

    private void AwaitResult(int level, float seconds)
    {
        if (_won.IsEmpty && _lost.IsEmpty)
            return;

        (_fight, _sinceResult, _wonLastRound) = (null, 0, !_won.IsEmpty);
        _wins += _wonLastRound ? 1 : 0;
        _losses += _wonLastRound ? 0 : 1;
        var result = _wonLastRound ? "win" : "loss";
        output(Invariant($"round level={level} result={result} seconds={seconds:F1} coins={_wallets.Player.Amount}"));
    }

    private void ClearTheWay()
    {
        _sinceLook += Clock.RealDeltaTime;
        if (_sinceLook < SecondsBetweenLooks)
            return;

        _sinceLook = 0;
        if (NamedControls.Shown(obstacles).FirstOrDefault(NamedControls.IsWithinReach) is { } control)
            NamedControls.Click(control);
    }

    // The run is over before its account is given: an account that cannot be given ends it all the same, as a failure.
    private void Finish()
    {
        Host.Current.ExitCode = 1;
        output(Invariant($"finished levels={_wins} rounds={_wins + _losses} losses={_losses} errors={Log.ErrorCount}"));
        Host.Current.ExitCode = _wonLastRound && Log.ErrorCount == 0 ? 0 : 1;
    }
}
