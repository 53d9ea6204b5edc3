using System.Diagnostics;
using Zephrin.App;
using Zephrin.Driver;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Bench;

/// <summary>
/// Plays in the real window and in real time: from a cold start through an ordinary round, then into every level of the
/// campaign, then the battle of 200 against 200. With <c>--frames</c> it lists every frame as well.
/// </summary>
internal sealed class RenderBenchmark() : Benchmark("render")
{
    private const int OrdinaryLevel = 7;
    private const int CampaignLevels = 35;

    private static readonly BoardUnit[] OrdinaryBoard =
    [
        Soldier(tile: 0, level: 2), Soldier(tile: 1, level: 2), Soldier(tile: 2, level: 4), Soldier(tile: 3, level: 3),
        Sniper(tile: 4, level: 3), Sniper(tile: 5, level: 2), Artillery(tile: 6, level: 2), Tank(tile: 7, level: 1),
    ];

    public override void Run(Figures figures, string[] arguments)
    {
        Preparation.Begin(new LaunchOptions());
        using var window = new TimedWindow(listsFrames: arguments.Contains("--frames"));
        using (var game = TestGame.Saved(OrdinaryLevel, OrdinaryBoard, coins: 1000))
        {
            game.RunFrame = window.RunFrame;
            game.Boot();
            game.Step();
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            figures.Print("first_frame_ms", sinceStart.TotalMilliseconds, atMost: 1500);

            var levelChanges = PlayRound(game, window, figures);
            for (var level = 0; level < CampaignLevels; level++)
                levelChanges.AddRange(window.Record($"level_{level + 1}", () => ChangeLevel(game, level)));
            figures.Print("level_spawn_ms_max", levelChanges.Max(frame => frame.Milliseconds), atMost: 50);
        }

        using (var game = Armies.March(companies: 4, prepare: game => game.RunFrame = window.RunFrame))
        {
            var frames = window.Record("armies", () => game.WaitForResult());
            figures.Print("draw_calls", frames.Max(frame => frame.DrawCalls), atMost: 200);
            figures.Print("fps_median", 1000 / frames.Percentile(0.5, frame => frame.Milliseconds), atLeast: 30);
        }

        figures.Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, atMost: 500);
        // The collector's own limit; it would grow with the processor's cache, and the peak with it, if the setting were lost.
        figures.Print("gen0_budget_mb", (long)GC.GetConfigurationVariables()["GCGen0MaxBudget"] / 1048576.0, atMost: 4);
    }

    /// <summary>Reports on each stage of a round, and returns the frames of its change from the map to the level.</summary>
    private static List<TimedFrame> PlayRound(TestGame game, TimedWindow window, Figures figures)
    {
        Play("title", () =>
        {
            game.PassConsent();
            game.WaitUntil(() => game.IsInGameScene);
        });
        Play("map", game.EnterRegion);
        var levelChange = Play("first_level", () => game.StartRound());
        Play("merge", () =>
        {
            game.MergeFirstPair();
            game.BuyUnit();
            game.Wait(1);
        });
        Play("popup", () =>
        {
            game.Tap("Menu");
            game.Wait(2);
            game.Tap("Settings/Close");
        });
        Play("battle", () =>
        {
            game.Attack();
            game.WaitForResult();
        });
        Play("result", () =>
        {
            game.DeclineReward();
            game.WaitUntil(() => game.IsOnMap || game.CanTap("Pre-start/Start"));
            game.StartRound();
        });
        return levelChange;

        List<TimedFrame> Play(string stage, Action steps)
        {
            var frames = window.Record(stage, steps);
            figures.Print($"{stage}_fps_median", 1000 / frames.Percentile(0.5, frame => frame.Milliseconds));
            figures.Print($"{stage}_frame_ms_max", frames.Max(frame => frame.Milliseconds));
            return frames;
        }
    }

    private static void ChangeLevel(TestGame game, int level)
    {
        ProgressionInfo.CurrentLevel = level;
        game.World.CreateState<NextLevelState>();
        game.Step(2);
        game.WaitUntil(() => game.World.Any<AssetSpawnedTag>());
        game.Step(15);
    }
}
