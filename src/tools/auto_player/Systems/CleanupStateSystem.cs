/*
 * Ends a round for a brain that carries CleanupStepTag: Run strips the round's tags, then GoOn
 * picks one of three ways on. It creates the next level state, wipes the saved game and begins
 * again at level 0, or destroys the brain, with a report first if the play ended in losses. The
 * counts behind the choice live in the brain's AutoPlayerBrain component, which the win and loss
 * steps update.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.LateGame;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.AutoPlayer;

/// <summary>After a round, goes on to a level, starts the game over or stops.</summary>
public sealed class CleanupStateSystem : IRunSystem
{
    public const string RestartLogFile = "autobot_log.txt";
    public const string LossTableFile = "autobot_diagram.txt";

    [Injected] private readonly Filter<AutoPlayerBrain, CleanupStepTag> _brains = null!;
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<WorldMapFinishedTag> _campaignFinished = null!;
    [Injected] private readonly AutoPlayerConfig _config = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly BoughtMonstersAmountPrefsManager _boughtUnits = null!;
    [Injected] private readonly World _world = null!;

    private string _restartLog = "";
    private string _lossTable = "";

    public void Run()
    {
        foreach (var brain in _brains)
        {
            brain.Remove<CleanupStepTag>();
            // The other steps add this tag to ask for the next decision. Here it goes, so that the
            // old round leaves no such request behind.
            brain.Remove<UpdateStateTag>();
            brain.Remove<AllChestsAreOpenedTag>();
            brain.Remove<AllOffersAreBoughtTag>();
            GoOn(brain);
        }
    }

    private void GoOn(Entity brain)
    {
        // Taken by reference, so that RestartGame changes the stored component and not a copy.
        ref var memory = ref brain.Get<AutoPlayerBrain>();
        // Zero after a win, as the win step resets it. With RestartLevelOnFailedAmount at 3,
        // losses 1 and 2 replay the level and the third ends the play.
        var losses = memory.CurrentLevelRestartAmount;

        // A win has already raised the level's index to the number of the level that was won.
        var playIsOver = losses > 0
            ? losses >= _config.RestartLevelOnFailedAmount
            : ProgressionInfo.CurrentLevel == _config.EndLevelNumber;
        if (!playIsOver)
        {
            RestartLevel();
        }
        else if (memory.GameRestartAmount < _config.GameLoopAmount - 1)
        {
            // GameRestartAmount counts from 0: with GameLoopAmount at 3, the game restarts at 0
            // and at 1, and the third play is the last.
            RestartGame(ref memory);
        }
        else
        {
            if (losses > 0)
                DoLog(memory);
            brain.Destroy();
        }
    }

    private void RestartLevel() => _world.CreateState<NextLevelState>();

    private void RestartGame(ref AutoPlayerBrain memory)
    {
        memory.LevelWalkthroughMap = [];
        memory.CurrentLevelRestartAmount = 0;
        memory.GameRestartAmount++;

        // The wipe has to come before the board width is written, or it would take that away too.
        Prefs.DeleteAll();
        Prefs.SetInt(PrefKeys.BoardWidth, _config.Width);
        ProgressionInfo.CurrentLevel = 0;
        _boughtUnits.Amount = 1;
        BoughtTilesRow.Load();
        _lateGame.DestroyAll();
        _campaignFinished.DestroyAll();
        _wallets.RoundReward.Amount = 0;
        _wallets.Player.Amount = 0;
        RestartLevel();
    }

    private void DoLog(in AutoPlayerBrain memory)
    {
        var isClean = memory.LevelWalkthroughMap.Count == 0;
        // The stored count starts at 0, so the first loop is shown as 1.
        _restartLog += Invariant($"Restart on <{memory.GameRestartAmount + 1}> loop:{(isClean ? " Clean" : "")}\n\n");
        _lossTable += isClean ? "Clean\n" : "";
        foreach (var (level, losses) in memory.LevelWalkthroughMap)
        {
            _restartLog += Invariant($"· [Level = {level}] [Amount = {losses}]\n\n");
            _lossTable += Invariant($"· {level}\t{losses}\n");
        }

        DataFolder.WriteText(RestartLogFile, _restartLog);
        DataFolder.WriteText(LossTableFile, _lossTable);
    }
}
