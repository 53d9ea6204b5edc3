/*
 * Lets the game play itself and checks the account it gives, its exit code and the steps it takes.
 * Autoplay sets the options and any changed settings and only then starts the game, while
 * PlayToTheEnd waits until the host has an exit code. Report lines gather in _lines through the
 * Output callback. Brain reaches the entity of the automatic player, for tests that look into a
 * run or steer it.
 */
using System.Text.Json.Nodes;
using Modules.MergeMechanic.Data;
using Modules.Zephrin.AutoPlayer;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;
using Modules.Zephrin.LateGame;
using Modules.Zephrin.WorldMap;
using Zephrin.App;
using Zephrin.Engine.Storage;

namespace Zephrin.Game.Tests.Tools;

public sealed class AutoPlayerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _lines = [];

    /// <summary>
    /// Looked up on each use, so it is not tied to an entity from before a restart.
    /// </summary>
    private Entity Brain => _game.World.All<AutoPlayerBrain>().First;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_plays_its_levels_without_a_hand_and_accounts_for_each_round()
    {
        Autoplay(1, 2);

        Assert.Equal(0, PlayToTheEnd());
        Assert.Matches(@"^round level=1 result=win seconds=\d+\.\d coins=[1-9]\d*$", _lines[0]);
        Assert.StartsWith("round level=2 result=win ", _lines[^2]);
        // Each line but the last is a round, and two rounds are wins: 5 lines would mean 4 rounds
        // and 2 losses.
        Assert.Equal($"finished levels=2 rounds={_lines.Count - 1} losses={_lines.Count - 3} errors=0", _lines[^1]);
        Assert.Contains(
            _game.Messages, report => report.StartsWith("<color=lightblue>Level 2") && report.Contains("END LEVEL STEP"));
        Assert.False(DataFolder.Exists(CleanupStateSystem.RestartLogFile));
    }

    [Fact]
    public void It_gives_up_on_a_level_that_it_keeps_losing_and_writes_the_losses_down()
    {
        // Two losses are the limit, so the run ends with exit code 1 after the second.
        Autoplay(35, 35, settings => settings["RestartLevelOnFailedAmount"] = 2);

        Assert.Equal(1, PlayToTheEnd());
        Assert.Equal("finished levels=0 rounds=2 losses=2 errors=0", _lines[^1]);
        Assert.Equal(
            "Restart on <1> loop:\n\n· [Level = 35] [Amount = 2]\n\n", DataFolder.ReadText(CleanupStateSystem.RestartLogFile));
        Assert.Equal("· 35\t2\n", DataFolder.ReadText(CleanupStateSystem.LossTableFile));
    }

    [Fact]
    public void A_run_whose_account_cannot_be_given_still_ends_and_not_as_a_success()
    {
        _game.ExpectsErrors = true;
        _game.Options = new LaunchOptions
        {
            Autoplay = new LevelRange(1, 1),
            Output = _ => throw new IOException("No space left on device"),
        };
        _game.Start();

        // A failing output must not keep the exit code from being set, or this wait would run out.
        Assert.Equal(1, PlayToTheEnd());
        var errors = _game.TakeErrors();
        Assert.Equal(2, errors.Length);
        Assert.All(errors, error => Assert.Contains("No space left on device", error));
    }

    [Fact]
    public void A_second_play_of_the_game_starts_as_a_new_game_does()
    {
        Autoplay(36, 36, settings => settings["GameLoopAmount"] = 2);
        // Set away from its starting value, so that the check for 1 below proves that the restart
        // reset it.
        BoughtTilesRow.Amount = 5;
        _game.WaitUntil(() => Brain.Get<AutoPlayerBrain>().GameRestartAmount == 1, seconds: 600);

        Assert.Equal((1, 0, 1), (_game.LevelNumber, _game.Coins, BoughtTilesRow.Amount));
        Assert.False(_game.World.Any<LateGameTag>() || _game.World.Any<WorldMapFinishedTag>());
    }

    [Fact]
    public void The_sell_step_is_paid_for_a_unit_that_then_leaves_the_board()
    {
        // The long delay keeps the player from acting by itself while the test adds the step by
        // hand.
        Autoplay(1, 1, settings => settings["InitialDelay"] = 60);
        _game.WaitUntil(() => _game.World.Any<GamePlayState>());

        Brain.Add<SellUnitsStepTag>();
        _game.Wait(0.5f);

        Assert.Equal([0, 1], _game.Board.Select(unit => unit.Level).Order());
        Assert.True(_game.Coins > 0);
    }

    [Fact]
    public void It_takes_the_free_unit_lines_the_kinds_up_from_the_back_and_fights_fast_and_unseen()
    {
        // A chance of 100 takes the luck out of the free unit, so that the board below can be
        // foretold.
        Autoplay(1, 1, settings =>
        {
            (settings["UseGetUnit"], settings["GetUnitChance"]) = (true, 100);
            (settings["DisableVisual"], settings["GameSpeedOnCombat"]) = (true, 3);
        });

        _game.WaitUntil(() => _game.World.Any<BattleStepTag>());

        Assert.Equal([6, 7], _game.Board.Select(unit => unit.Tile));
        Assert.Equal([0, 2], _game.Board.Select(unit => unit.Level).Order());
        Assert.Equal(3, Clock.Scale);
        Assert.All(_game.World.All<CombatUnitView>(), look =>
            Assert.DoesNotContain(look.Get<CombatUnitView>().Renderer, renderer => renderer.Enabled));

        PlayToTheEnd();
        // The clock is static, so a speed left at 3 would carry over into later play.
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(3, 4, 7, 2, -1)]
    [InlineData(5, 4, 7, 2, 1)]
    [InlineData(7, 2, 5, 5, 1)]
    [InlineData(3, 2, 3, 1, -1)]
    [InlineData(3, 2, 3, 2, 0)]
    [InlineData(8, 2, 9, 0, 1)]
    [InlineData(8, 3, 9, 0, -1)]
    public void A_unit_overtakes_the_kinds_ahead_of_it_only_when_much_stronger(
        int kindX, int levelX, int kindY, int levelY, int order)
    {
        var (x, y) = (new Unit(default, kindX, levelX), new Unit(default, kindY, levelY));

        // Kind 3 stands one place behind 7 and overtakes it with a lead of two levels; kind 5
        // stands two places behind, so two levels are not enough but three are. Within a kind the
        // higher level comes first. Kinds 8 and 9 are not in the list, and between them a lead of
        // three levels puts 8 first while a lead of two does not.
        Assert.Equal(order, new UnitComparer([7, 3, 5]).Compare(x, y));
    }

    private void Autoplay(int first, int last, Action<JsonNode>? settings = null)
    {
        _game.Options = new LaunchOptions { Autoplay = new LevelRange(first, last), Output = _lines.Add };
        if (settings is not null)
            _game.EditContent("config/auto_player", settings);
        _game.Start();
    }

    private int? PlayToTheEnd()
    {
        _game.WaitUntil(() => _game.Host.ExitCode is not null, seconds: 600);
        return _game.Host.ExitCode;
    }
}
