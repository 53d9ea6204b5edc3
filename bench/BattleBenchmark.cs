/*
 * Fights the same battle several times over: Fight starts a game with Armies.March and steps it
 * until a side has won, while Measure takes each frame's time and allocations. Run draws its
 * targeted figures from the last large fight, which follows two warm-ups and the small fight that
 * growth is measured against. The best-of figures pair frames by index, so no warm-up may be
 * shorter than that last fight.
 */
using System.Diagnostics;
using Zephrin.Driver;

namespace Zephrin.Bench;

/// <summary>Two like armies of every kind fight through the whole frame, headless, from the march to the result.</summary>
internal sealed class BattleBenchmark() : Benchmark("battle")
{
    private const int WarmUps = 2;
    private const int LongestBattleFrames = 180 * 60;

    public override void Run(Figures figures, string[] arguments)
    {
        // ToList makes the warm-ups run here; left lazy, they would run after the measured fights,
        // and again for each frame below.
        var earlier = Enumerable.Range(0, WarmUps).Select(_ => Fight(companies: 4)).ToList();
        var (small, large) = (Fight(companies: 1), Fight(companies: 4));
        var median = large.Percentile(0.5, frame => frame.Milliseconds);
        figures.Print("frames", large.Count);
        figures.Print("frame_ms_median", median, atMost: 3);
        figures.Print("frame_ms_p99", large.Percentile(0.99, frame => frame.Milliseconds), atMost: 8);
        // Four times the fighters may cost up to six times as much per frame, so a little more
        // than linear growth passes.
        figures.Print("growth", median / small.Percentile(0.5, frame => frame.Milliseconds), atMost: 6);
        figures.Print("bytes_per_frame_median", large.Percentile(0.5, frame => frame.Bytes), atMost: 256);

        // The fights are alike frame for frame, so each frame's best time leaves out most of what other processes took.
        var best = large.Select((_, frame) => earlier.Append(large).Min(fight => fight[frame].Milliseconds)).ToList();
        figures.Print("best_frame_ms_median", best.Percentile(0.5, time => time));
        figures.Print("best_frame_ms_p99", best.Percentile(0.99, time => time));
    }

    private static List<FrameCost> Fight(int companies)
    {
        using var game = Armies.March(companies);
        // Clears the garbage of the setup, so that no measured frame has to pay for it.
        GC.Collect();

        // Full capacity from the start keeps the list from growing, and leaving garbage, between
        // frames.
        var frames = new List<FrameCost>(LongestBattleFrames);
        while (!game.HasWon && !game.HasLost)
            frames.Add(frames.Count < LongestBattleFrames ? Measure(game) : throw new TimeoutException("The battle drags on."));
        return frames;
    }

    private static FrameCost Measure(TestGame game)
    {
        // The byte counter is read before the clock starts and again after it is read, so neither
        // reading is timed.
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Step();
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private readonly record struct FrameCost(double Milliseconds, long Bytes);
}
